/*
 * Turns each zombie model into a template, with one set of breed values for all models of a type.
 * Of only binds model and breed into a callback. Build makes the node tree: the Zombie on the
 * root, which walks, and the ZombieSkin on a child, which rises and rocks relative to it.
 */
namespace Fortyard.Game;

/// <summary>A template for every zombie model.</summary>
public static class ZombieTemplates
{
    public static readonly IReadOnlyList<Template> Normal = Of(ZombieModels.Normal, new(
        EnemyType.Normal, Speed: 3, Thickness: 2.4f, Sounds.ZombieDown, FieldEffects.DeadEffectNormal,
        Bar: null));

    public static readonly IReadOnlyList<Template> Elite = Of(ZombieModels.Elite, new(
        EnemyType.Elite, Speed: 2.4f, Thickness: 3.2f, Sounds.EliteDown, FieldEffects.DeadEffectElite,
        Bar: (new(4.6f, 0.6f), Theme.Orange)));

    public static readonly IReadOnlyList<Template> Boss = Of(ZombieModels.Boss, new(
        EnemyType.Boss, Speed: 1.7f, Thickness: 4.6f, Sounds.BossDown, FieldEffects.DeadEffectBoss,
        Bar: (new(9, 1), Theme.Red)));

    static Template[] Of(IEnumerable<ZombieModel> models, Breed breed) =>
        [.. models.Select(model => new Template(model.Name, node => Build(node, model, breed)))];

    static void Build(Node node, ZombieModel model, Breed breed)
    {
        var skin = node.Child("Skin");
        // The aim point hangs on the root at half height, so it stays at chest level while the
        // skin is still climbing out of the ground. A fallen body sinks by its own thickness.
        var zombie = node.Add(new Zombie
        {
            eType = breed.Type,
            speed = breed.Speed,
            animation = model.Build(skin),
            skinRender = skin.Add(new ZombieSkin(model.Height)),
            aimTrans = node.Child("Aim", new Vector3(0, model.Height / 2, 0)),
            deadClip = breed.Cry,
            deadEffect = breed.Puff,
            deltaY = breed.Thickness,
            deltaDuration = 0.4f,
        });
        // A null Bar does not match, so normal zombies get none. On the root, the bar does not
        // rock with the skin.
        if (breed.Bar is var (size, color))
            node.Child("HealthBar", new Vector3(0, model.Height + 1.2f, 0)).Add(new HealthBar(zombie, size) { Color = color });
    }

    /// <param name="Thickness">The height of its body when it lies on the ground.</param>
    sealed record Breed(
        EnemyType Type, float Speed, float Thickness, AudioClip Cry, Template Puff, (Vector2 Size, Color Color)? Bar);
}

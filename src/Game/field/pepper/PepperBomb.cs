namespace Fortyard.Game;

/// <summary>A pepper in the player's hand, and then on the ground until it goes off.</summary>
public sealed class PepperBomb : Component
{
    public const float radius = 10;

    const string Skill = "Skill";

    /// <summary>The blast comes this long before the clip's end.</summary>
    const float BlastLead = 0.3f;

    static readonly Vector3 BlastOffset = new(0, 2, 0);

    int level;

    public required ClipPlayer animation { get; init; }

    public required Template bombEffect { get; init; }

    public required Node pepperModel { get; init; }

    /// <summary>Armed: it is over the field, and will go off if let go.</summary>
    public bool IsEnbale => pepperModel.IsShown;

    public static float Damage(int level)
    {
        var health = League.BaseHealth(level);
        return health / 3 + health * 1.5f / 3 * 2;
    }

    public void SetLevel(int pepperLevel) => level = pepperLevel;

    public void SetEnable(bool armed)
    {
        pepperModel.SetShown(armed);
        if (!armed)
            MarkVictims();
    }

    /// <summary>Tints the zombies that the blast would catch, and no others.</summary>
    public void MarkVictims()
    {
        var zombies = BrickGenerate.Instance.Zombies;
        for (var i = 0; i < zombies.Count; i++)
            zombies[i].OnBombSelect(IsEnbale && IsInReach(zombies[i]));
    }

    public void DoBomb()
    {
        if (!IsEnbale)
        {
            Node.Destroy();
            return;
        }
        animation.Play(Skill);
        After(animation[Skill].Length - BlastLead, Explode);
    }

    bool IsInReach(Zombie zombie) => Vector3.Distance(zombie.Node.Position, Node.Position) <= radius;

    void Explode()
    {
        SetEnable(false);
        PSManager.Instance.Play(bombEffect, Node.Position + BlastOffset);
        foreach (var zombie in BrickGenerate.Instance.Zombies.Where(IsInReach).ToList())
            zombie.OnHit(Damage(level));
        AudioManager.Instance.PlayAudio(Sounds.PepperBlast);
        ShakeCamera.Instance.Enabled = true;
        Node.Destroy();
    }
}

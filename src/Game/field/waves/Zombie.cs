namespace Fortyard.Game;

/// <summary>
/// An enemy that walks straight at the yard. It pays when it is killed, and sets off the sweep if it gets there.
/// </summary>
public sealed class Zombie : Component, IUpdate
{
    const string WALK = "walk";
    const string DEAD = "dead";
    const float FadeSeconds = 0.1f;
    const float YardZ = 0;
    const float GoldShare = 0.25f;
    const float ProgressPerGold = 2;

    static readonly Color bombSelectColor = new(1, 0.5f, 0.5f);

    Action<Zombie>? onDieCallback;
    bool hasCrossed;

    public required EnemyType eType { get; init; }

    public required ClipPlayer animation { get; init; }

    public required ZombieSkin skinRender { get; init; }

    /// <summary>Where shots are aimed.</summary>
    public required Node aimTrans { get; init; }

    public required AudioClip deadClip { get; init; }

    public required Template deadEffect { get; init; }

    /// <summary>How far the body sinks once it has fallen.</summary>
    public required float deltaY { get; init; }

    public required float deltaDuration { get; init; }

    public float speed { get; set; } = 3;

    public float dropRate { get; init; } = 0.3f;

    public float hp { get; private set; }

    public float maxHp { get; private set; }

    public LogicState State { get; private set; } = LogicState.NONE;

    /// <summary>Neither killed nor removed: only such a zombie can be aimed at and hit.</summary>
    public bool IsStanding => State is LogicState.MOVE or LogicState.ATTACK;

    /// <summary>
    /// The gold for the kill of an enemy. The weakest pay in full, so that a kill is never worth next to nothing.
    /// </summary>
    public static float GoldFor(float health, int bestLevel)
    {
        var worth = health * BrickGenerate.rewardOneHealth[bestLevel - 1];
        return worth * GoldShare < 1 ? worth : worth * GoldShare;
    }

    public void Init(float maxHP, Action<Zombie> dieCallback)
    {
        (hp, maxHp, onDieCallback, hasCrossed) = (maxHP, maxHP, dieCallback, false);
        SetState(LogicState.MOVE);
        OnBombSelect(false);
        skinRender.Rise();
    }

    public void OnHit(float damage)
    {
        if (!IsStanding)
            return;
        hp -= damage;
        skinRender.Flinch();
        if (hp <= 0)
            OnDead();
    }

    /// <summary>Removes it without reward.</summary>
    public void DoRecycle()
    {
        if (!IsStanding)
            return;
        SetState(LogicState.DEAD);
        if (eType == EnemyType.Boss)
            BrickGenerate.Instance.RemoveZombieFromSceneList(this);
        else
            onDieCallback?.Invoke(this);
    }

    public void OnBombSelect(bool selected) => skinRender.Node.Tint = selected ? bombSelectColor : Color.White;

    public void SetBombSelectEnable() => OnBombSelect(true);

    /// <summary>For debugging: fells it without reward.</summary>
    public void TestDead() => DoRecycle();

    /// <summary>For debugging.</summary>
    public void ADDHP() => hp++;

    public void Update()
    {
        if (State == LogicState.MOVE)
            Dologic(Time.Delta);
    }

    void Dologic(float seconds)
    {
        Node.LocalPosition += Vector3.UnitZ.Rotated(Node.LocalRotation) * (speed * seconds);
        var z = Node.Position.Z;
        if (!hasCrossed && z > BrickGenerate.attackZ)
        {
            hasCrossed = true;
            BrickGenerate.Instance.SetZombieCanAttack(this);
        }
        if (z >= YardZ)
            SetState(LogicState.ATTACK);
    }

    void SetState(LogicState state)
    {
        State = state;
        switch (state)
        {
            case LogicState.MOVE:
                Animate(WALK, loop: true);
                animation.NormalizedTime = Dice.Decor.Range(0f, 1);
                break;
            case LogicState.ATTACK when eType == EnemyType.Boss:
                BreakThrough();
                break;
            case LogicState.ATTACK:
                LaserCleaner.Instance.StartClear();
                break;
            case LogicState.DEAD:
                Animate(DEAD, loop: false);
                skinRender.Fall();
                Run(SinkAndRecycle());
                break;
        }
    }

    /// <summary>Only the fall is blended in: a zombie from the pool must not be seen getting up from its last one.</summary>
    void Animate(string name, bool loop)
    {
        if (name == DEAD)
            AudioManager.Instance.PlayThinned(deadClip);
        animation.Play(name, loop, name == DEAD ? FadeSeconds : 0);
    }

    void BreakThrough()
    {
        State = LogicState.DEAD;
        BrickGenerate.Instance.RemoveZombieFromSceneList(this);
        PSManager.Instance.Play(FieldEffects.BombEffect, Node.Position + FieldEffects.AboveGround);
        Node.Destroy();
        BrickGenerate.Instance.OnBossChallengeFail();
    }

    void OnDead()
    {
        AchievementSystem.AddCurTaskNum(AchievementSystem.ZombiesKilled, 1);
        SetState(LogicState.DEAD);
        AddCoinAndExp();
        Pepper.Instance.OnKillEnemy(aimTrans.Position, dropRate);
        onDieCallback?.Invoke(this);
        TankController.TellAll(static tank => tank.ChangeTarget());
        PSManager.Instance.Play(deadEffect, Node.Position + FieldEffects.AboveGround);
    }

    void AddCoinAndExp()
    {
        var gold = GoldFor(maxHp, Saved.MaxFortLv.Value);
        Gold.Instance.GetGold(gold);
        if (eType != EnemyType.Boss)
            Progress.Instance.UpdateValue(ProgressPerGold * gold * RankFactor.Current);
    }

    IEnumerable<Wait> SinkAndRecycle()
    {
        yield return Wait.Seconds(animation[DEAD].Length);
        for (var sunk = 0f; sunk < deltaDuration; sunk += Time.Delta)
        {
            Node.LocalPosition -= Vector3.UnitY * (deltaY * Time.Delta / deltaDuration);
            yield return Wait.NextFrame;
        }
        Recycle();
    }

    /// <summary>Elites and bosses are too rare to be pooled.</summary>
    void Recycle()
    {
        if (!Pool.Return(Node))
            Node.Destroy();
    }
}

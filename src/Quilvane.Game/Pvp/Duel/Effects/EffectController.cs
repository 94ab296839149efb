/*
 * Plays the attack, hit and soul attack effects of one duel avatar. The constructor fills the
 * pools once: sword lines hang on the avatar, with one pool per attack motion, hit effects hang in
 * the scene's world, and the soul attack is a node the avatar already has. The attack and hit
 * methods take objects from a pool, place them and start a timer that hands them back through a
 * retire method. The sword size is kept here and applied to each line as it is played, whereas the
 * sword kind is loaded into the pools at once.
 */
using Quilvane.Game.Pvp.Avatars;

namespace Quilvane.Game.Pvp.Duel.Effects;

/// <summary>The sword lines, hit effects and soul attack of one duel avatar.</summary>
public sealed class EffectController
{
    public const string prefabRootPath = "Pvp";
    public const string TouchEffectPath = "Eff_Touch";
    public const string SlashEffectPath = "Eff_Slash";
    public const string SoulAtkName = "Eff_SoulAtk";

    private const int LinesPerMotion = 4;
    private const int HitEffectCount = 30;
    private const float LineSeconds = 0.8f;
    private const float HitSeconds = 0.7f;
    private const float SmallSword = 0.75f;

    public static readonly IReadOnlyList<string> SowrdLineSubPaths = ["Eff_SwordLine_0", "Eff_SwordLine_1", "Eff_SwordLine_2", "Eff_SwordLine_3"];

    /// <summary>One for each attack motion.</summary>
    public EffectObjectPool[] SwordLinePools = [];
    public EffectObjectPool AttackTouchEffectPool = null!;
    public EffectObjectPool AttackSlashEffectPool = null!;
    public Node SoulAtkEffectObject = null!;
    public float SwordSizeFloat = SmallSword;

    public EffectController(Node player)
    {
        CreateSwordLines(player);
        CreateHitEffects();
        PetchSoulAtkObject(player);
    }

    public static Vec2 GetSwordLineCalbrationPos(EPlayerMotionType motion) => motion switch
    {
        EPlayerMotionType.Attack_0 => new Vec2(0.6, -0.3),
        EPlayerMotionType.Attack_1 => new Vec2(1.4, 0.3),
        EPlayerMotionType.Attack_2 => new Vec2(-0.45, 1),
        EPlayerMotionType.Attack_3 => new Vec2(-0.9, 0),
        _ => Vec2.Zero,
    };

    /// <summary>Makes the effects as good as new, for the next duel.</summary>
    public void Reset()
    {
        SyncSwordKind(0);
        SwordSizeFloat = SmallSword;
        SoulAtkEffectObject.Hide();
    }

    public void SyncSwordKind(int kind) => Array.ForEach(SwordLinePools, pool => pool.SetSwordLineKind(kind));

    /// <summary>
    /// An unknown size keeps the current factor. Together with the random 0.9 to 1.1 in
    /// PlayAttackEffect, size 2 gives lines of 1.125 to 1.375 times their original scale.
    /// </summary>
    public void SyncSwordSize(int size) => SwordSizeFloat = size switch
    {
        0 => SmallSword,
        1 => 1,
        2 => 1.25f,
        _ => SwordSizeFloat,
    };

    public void PlayAttackEffect(Vec2 position, EPlayerMotionType motion)
    {
        // The motion's number is the pool's index, so SowrdLineSubPaths must stay in the order of
        // the motions.
        var line = SwordLinePools[(int)motion].GetObject();
        // Multiplying does not build up over reuses, because GetObject puts the original scale
        // back first.
        line.Scale *= Rng.Range(0.9f, 1.1f) * SwordSizeFloat;
        line.WorldPosition = position;
        // Comes after the world position, since this offset is local to the avatar on which the
        // line hangs.
        line.Position += GetSwordLineCalbrationPos(motion);
        After(LineSeconds, () => RetireSwordLineEffect((int)motion, line));
    }

    public void PlayHitEffect(Vec2 position)
    {
        var slash = AttackSlashEffectPool.GetObject();
        slash.Rotation = Rng.Range(0, 350);
        var touch = AttackTouchEffectPool.GetObject();
        // Each effect draws its own scatter, so the two can lie up to 1 apart on each axis.
        touch.Position = position + Scatter();
        slash.Position = position + Scatter();
        After(HitSeconds, () => RetireHitEffect(slash, touch));
    }

    public void PlaySoulAtkEffect() => SoulAtkEffectObject.Restart();

    public void RetireSwordLineEffect(int poolIndex, Node line) => SwordLinePools[poolIndex].RetireObject(line);

    public void RetireHitEffect(Node slash, Node touch)
    {
        AttackSlashEffectPool.RetireObject(slash);
        AttackTouchEffectPool.RetireObject(touch);
    }

    private static Template Load(string name) => Assets.Template($"{prefabRootPath}/{name}")!;

    private static Vec2 Scatter() => new(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f));

    // Not on the avatar: that is hidden when it falls, and its effects must still come back.
    private static void After(float seconds, Action action) => GameManager.instance.Node.Start(Wait.Seconds(seconds).Then(action));

    /// <summary>
    /// The index ends the pool's key, and SetSwordLineKind reads that last digit back as the
    /// motion, so the key format must not change alone.
    /// </summary>
    private void CreateSwordLines(Node player) => SwordLinePools =
        [.. SowrdLineSubPaths.Select((path, motion) => new EffectObjectPool($"sword_line_{motion}", player, Load(path), LinesPerMotion))];

    private void CreateHitEffects()
    {
        AttackTouchEffectPool = new EffectObjectPool(Load(TouchEffectPath), HitEffectCount);
        AttackSlashEffectPool = new EffectObjectPool(Load(SlashEffectPath), HitEffectCount);
    }

    private void PetchSoulAtkObject(Node player) => SoulAtkEffectObject = player.Find(SoulAtkName)!;
}

/*
 * Plays the sparks, shakes and sounds that answer crafting, growing and equipping. Crafting and
 * mastery run as routines that hammer, wait and then play their finish, while an upgrade spreads
 * its fireworks over time. The sword that shakes is the picture in the window, reached through
 * EpicSwordManager.
 */
namespace Quilvane.Game.EpicSwords.Collection;

/// <summary>The sparks, shakes and sounds of crafting and growing a sword. They touch no saved state.</summary>
public sealed class EpicSwordUiEffect : KestamBehaviour
{
    private const float ShakeStrength = 5;

    private static readonly Vec2 Anvil = new(135, 120);
    private static readonly Vec2 Blade = new(135, 115);
    private static readonly Vec2 PerkSpot = new(-135, 30);

    public Image effEquip;
    public Routine? craftSeq;
    public Routine? MasterySeq;

    /// <summary>
    /// Filled by OnCreate, so it must not be used before this behaviour has been created.
    /// </summary>
    public static EpicSwordUiEffect instance => Live.Get<EpicSwordUiEffect>()!;

    private static EpicSwordUISystem Window => EpicSwordManager.instance.uiSystem;

    public void Effect_Craft() => craftSeq = Node.Start(HammerThen(0.65f, Effect_LevelUp));

    public void Effect_MasteryUp() => MasterySeq = Node.Start(HammerThen(0.5f, Square));

    public void Hammering() => Play(EWorldEffectType.hammering, Anvil);

    public void Effect_Evolution() => Play(EWorldEffectType.lightPop, Anvil);

    public void Effect_LevelUp()
    {
        Play(EWorldEffectType.fireWork, Blade);
        ShakeSword(0.5f);
        gm.Play_SoundEff("unlock");
    }

    /// <summary>
    /// A count of 3 starts fireworks at about 0, 0.2 and 0.4 seconds, with a single shake at the
    /// start. A count of 0 leaves only the shake.
    /// </summary>
    public void Effect_Upgrade(int count)
    {
        Node.Start(Fireworks(count));
        ShakeSword(0.5f);
    }

    public void Effect_Equip()
    {
        if (!Window.isEpicSwordWindowOpen())
            return;

        ShakeSword(0.3f);
        effEquip.Sprite = Window.Info_Sword_Img.Sprite;
        // Hidden first so that Show starts afresh even while the effect of the last equip is still
        // up.
        effEquip.Hide();
        effEquip.Show();
    }

    public void Square()
    {
        Play(EWorldEffectType.pop, Blade);
        Play(EWorldEffectType.square, Blade);
        ShakeSword(0.5f);
        gm.Play_SoundEff("upgrade");
    }

    public void Effect_PerkLvUp()
    {
        Play(EWorldEffectType.fireWork, PerkSpot);
        gm.Play_SoundEff("unlock");
    }

    protected override void OnCreate() => Live.Set(this);

    private static void Play(EWorldEffectType kind, Vec2 place) => WorldEffect.instace.ActiveUiEffect(kind, place, 1);

    private static void ShakeSword(float seconds)
    {
        // Effects may be asked for while the picture is out of sight, and then the shake is left
        // out.
        if (Window.Info_Sword_Img.IsShownInHierarchy)
            Window.Info_Sword_Img.Tremble(ShakeStrength, seconds);
    }

    /// <summary>
    /// The finish is passed in as next and runs only after the wait, so the hammer blow is seen
    /// first.
    /// </summary>
    private IEnumerator<Wait> HammerThen(float seconds, Action next)
    {
        Hammering();
        gm.Play_SoundEff("hammering");
        yield return Wait.Seconds(seconds);
        next();
    }

    private IEnumerator<Wait> Fireworks(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Play(EWorldEffectType.fireWork, Blade);
            gm.Play_SoundEff("getItem");
            yield return Wait.RealSeconds(0.2f);
        }
    }
}

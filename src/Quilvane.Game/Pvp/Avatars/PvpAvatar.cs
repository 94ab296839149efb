using Quilvane.Game.Growth.Skins;
using Quilvane.Game.Pvp.Duel.Effects;
using Quilvane.Game.Pvp.Duel.Units;

namespace Quilvane.Game.Pvp.Avatars;

/// <summary>The controllers of one avatar. It is set up once and then dressed any number of times.</summary>
public sealed class PvpAvatar(BearerRig player, bool isInInterface) : Behaviour
{
    private static readonly Vec2 DamageTextLift = new(0, 1.5);

    /// <summary>It has no effects and no status bar. The duel clears this before it initialises its avatars.</summary>
    public bool isForDisplayOnly = true;

    public StatusUIBehaviour? Hp_Bar_UI;
    public Vec2 PosDamTextToPop;
    public Vec2 PosHitEffectToPop;
    public Vec2 PosSwordLineEffectToPlay;

    public SkinGraphicController SkinController { get; private set; } = null!;
    public MotionController AnimController { get; private set; } = null!;
    public EffectController? EffController { get; private set; }

    public void Initialize()
    {
        PosHitEffectToPop = PosSwordLineEffectToPlay = player.Back.WorldPosition;
        PosDamTextToPop = PosHitEffectToPop + DamageTextLift;
        SkinController = new SkinGraphicController(player) { IsInInterface = isInInterface };
        AnimController = new MotionController(GetThisAvatarAnimators());
        if (!isForDisplayOnly)
            (EffController ??= new EffectController(player)).Reset();
    }

    public void Initialize(StatusUIBehaviour statusUI)
    {
        Initialize();
        if (!isForDisplayOnly)
            Hp_Bar_UI = statusUI;
    }

    public Dictionary<EPlayerAnimPartType, Animator> GetThisAvatarAnimators() => new()
    {
        [EPlayerAnimPartType.Body] = player.Body,
        [EPlayerAnimPartType.Helemt] = player.Helmet,
        [EPlayerAnimPartType.Back] = player.Back,
        [EPlayerAnimPartType.Sword] = player.SwordPosition,
        [EPlayerAnimPartType.Sword_Sub] = player.SubSwordPosition,
    };

    /// <summary>Makes the sword lines match the sword.</summary>
    public void SetSwordChange(int kind, int size)
    {
        EffController?.SyncSwordKind(kind);
        EffController?.SyncSwordSize(size);
    }

    /// <exception cref="FormatException">The text is no costume; the avatar keeps its look.</exception>
    public void ChangeCostume(string costumeString) => SkinController.SyncSkinData(UserSkinData.FromCostume(costumeString));

    public void PlayAttackMotionRandomly()
    {
        PlayAttackMotionOnlyRandomly();
        EffController?.PlayAttackEffect(PosSwordLineEffectToPlay, AnimController.CurMotionType);
    }

    /// <summary>The first two attacks and the last two take turns.</summary>
    public void PlayAttackMotionOnlyRandomly()
    {
        bool wasFirstPair = AnimController.CurMotionType is EPlayerMotionType.Attack_0 or EPlayerMotionType.Attack_1;
        AnimController.CurMotionType = (wasFirstPair ? EPlayerMotionType.Attack_2 : EPlayerMotionType.Attack_0) + Rng.Range(0, 2);
        AnimController.PlayMotion(AnimController.CurMotionType);
    }

    public void PlayIdleMotion() => AnimController.PlayMotion(EPlayerMotionType.Stand);
}

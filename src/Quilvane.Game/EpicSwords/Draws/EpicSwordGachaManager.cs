namespace Quilvane.Game.EpicSwords.Draws;

/// <summary>The sealed swords, cheap tickets and bonus points that are spent on draws.</summary>
public sealed class EpicSwordGachaManager : KestamBehaviour
{
    private const string NormalKey = "epic_sword_normal_gacha_ea";
    private const string CheapKey = "epic_sword_cheap_gacha_ea";
    private const string BonusKey = "epic_sword_bonus_gacha_point";
    private const int MaxCount = 9_999_999;

    public static EpicSwordGachaManager instance => Live.Get<EpicSwordGachaManager>()!;

    public int normalGacha
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxCount);
            Prefs.SetInt(NormalKey, field);
        }
    }

    public int cheapGacha
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxCount);
            Prefs.SetInt(CheapKey, field);
        }
    }

    public int bonusGachaPoint
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxCount);
            Prefs.SetInt(BonusKey, field);
        }
    }

    protected override void OnCreate()
    {
        Live.Set(this);
        normalGacha = Prefs.LoadInt(NormalKey, 0);
        cheapGacha = Prefs.LoadInt(CheapKey, 0);
        bonusGachaPoint = Prefs.LoadInt(BonusKey, 0);
    }
}

/*
 * Keeps the saved side of the draws. LoadStock reads the currencies and counters into memory, and
 * OnFirstFrame makes sure that each of the three random streams exists. From then on a currency
 * saves itself and refreshes its labels whenever it is assigned, through Store. The use counters
 * are plain fields that reach the save only through RecordGachaUseCount, while CountHon saves each
 * hon counter as it raises it.
 */
namespace Quilvane.Game.EpicSwords.Draws;

// What is saved: the three draw currencies, the counters and the streams.
public sealed partial class EpicSwordGachaManager
{
    /// <summary>
    /// These strings are the keys in the save. Renaming one makes the player's stored value
    /// unreachable, and it then loads as 0.
    /// </summary>
    public const string NORMAL_GACHA_EA_SAVENAME = "epic_sword_normal_gacha_ea";
    public const string BONUS_GACHA_POINT_SAVENAME = "epic_sword_bonus_gacha_point";
    public const string CHEAP_GACHA_EA_SAVENAME = "epic_sword_cheap_gacha_ea";

    public const string GACHA_X1_USE_COUNT_SAVENAME = "epic_sword_gacha_x1_open_count";
    public const string GACHA_X5_USE_COUNT_SAVENAME = "epic_sword_gacha_x5_open_count";
    public const string GACHA_CHEAP_USE_COUNT_SAVENAME = "epic_sword_gacha_cheap_open_count";
    public const string BONUS_GACHA_USE_COUNT_SAVENAME = "epic_sword_gacha_bonus_open_count";
    public const string TOTAL_GACHA_USE_COUNT_SAVENAME = "epic_sword_gacha_total_open_count";

    /// <summary>Cheap draws since the last report to the server.</summary>
    public const string TEMP_CHEAP_GACHA_USE_COUNT_SAVENAME = "temp_epic_sword_cheap_gacha_use_count";

    public const string S_GRADE_HON_GET_COUNT_SAVENAME = "epic_sword_s_grade_hon_get_count";
    public const string A_GRADE_HON_GET_COUNT_SAVENAME = "epic_sword_a_grade_hon_get_count";
    public const string B_GRADE_HON_GET_COUNT_SAVENAME = "epic_sword_b_grade_hon_get_count";
    public const string C_GRADE_HON_GET_COUNT_SAVENAME = "epic_sword_c_grade_hon_get_count";

    /// <summary>
    /// The seed keys hold the present state of a stream as JSON, and it moves on with each draw.
    /// The origin keys are separate and are touched only in PrepareStream.
    /// </summary>
    public const string NORMAL_GACHA_SEED_STATE_SAVENAME = "epic_sword_normal_gacha_seed";
    public const string BONUS_GACHA_SEED_STATE_SAVENAME = "epic_sword_bonus_gacha_seed";
    public const string CHEAP_GACHA_SEED_STATE_SAVENAME = "epic_sword_cheap_gacha_seed";
    public const string NORMAL_GACHA_ORIGIN_SEED_SAVENAME = "epic_sword_normal_gacha_origin_seed";
    public const string BONUS_GACHA_ORIGIN_SEED_SAVENAME = "epic_sword_bonus_gacha_origin_seed";
    public const string CHEAP_GACHA_ORIGIN_SEED_SAVENAME = "epic_sword_cheap_gacha_origin_seed";

    private const int MaxCount = 9_999_999;

    // Each currency is shown twice: in the draw menu and in the draw window.
    public readonly List<Label> txtsNormalGacha = [];
    public readonly List<Label> txtsBonusGachaPoint = [];
    public readonly List<Label> txtsCheapGacha = [];

    /// <summary>
    /// Counts draws, not stones: a five-stone draw adds 1 to gachaX5UseCount but 5 to
    /// totalGachaUseCount.
    /// </summary>
    public int gachaX1UseCount;
    public int gachaX5UseCount;
    public int gachaCheapUseCount;
    public int bonusGachaUseCount;

    /// <summary>Stones, so a five-stone draw counts five times.</summary>
    public int totalGachaUseCount;

    public int sGradeHonGetCount;
    public int aGradeHonGetCount;
    public int bGradeHonGetCount;
    public int cGradeHonGetCount;

    /// <summary>Sealed swords.</summary>
    public int normalGacha
    {
        get;
        // The field takes what Store returns, not the raw value, so memory, save and labels show
        // the same clamped count.
        set => field = Store(NORMAL_GACHA_EA_SAVENAME, value, txtsNormalGacha);
    }

    public int bonusGachaPoint
    {
        get;
        set => field = Store(BONUS_GACHA_POINT_SAVENAME, value, txtsBonusGachaPoint);
    }

    public int cheapGacha
    {
        get;
        set => field = Store(CHEAP_GACHA_EA_SAVENAME, value, txtsCheapGacha);
    }

    /// <summary>
    /// Writes the counters as they stand, so the caller has to raise them first, as Record does.
    /// </summary>
    public void RecordGachaUseCount()
    {
        Prefs.SetInt(GACHA_X1_USE_COUNT_SAVENAME, gachaX1UseCount);
        Prefs.SetInt(GACHA_X5_USE_COUNT_SAVENAME, gachaX5UseCount);
        Prefs.SetInt(GACHA_CHEAP_USE_COUNT_SAVENAME, gachaCheapUseCount);
        Prefs.SetInt(BONUS_GACHA_USE_COUNT_SAVENAME, bonusGachaUseCount);
        Prefs.SetInt(TOTAL_GACHA_USE_COUNT_SAVENAME, totalGachaUseCount);
    }

    /// <summary>
    /// PrepareStream needs RandomSeedManager.instance, which is set in that manager's OnCreate, so
    /// this must run after it.
    /// </summary>
    protected override void OnFirstFrame()
    {
        PrepareStream(NORMAL_GACHA_SEED_STATE_SAVENAME, NORMAL_GACHA_ORIGIN_SEED_SAVENAME);
        PrepareStream(BONUS_GACHA_SEED_STATE_SAVENAME, BONUS_GACHA_ORIGIN_SEED_SAVENAME);
        PrepareStream(CHEAP_GACHA_SEED_STATE_SAVENAME, CHEAP_GACHA_ORIGIN_SEED_SAVENAME);
    }

    private static void PrepareStream(string key, string originKey)
    {
        // A stream that exists is left alone, because CurrentSeed would move it on and change what
        // the next draw gives. For a new one, CurrentSeed creates the stream and also takes its
        // first number, so the state read below is the one after that number.
        if (!Prefs.HasKey(key))
            RandomSeedManager.instance.CurrentSeed(key);
        Prefs.LoadString(originKey, Prefs.GetString(key));
    }

    private static int Store(string key, int value, List<Label> labels)
    {
        // A value of -3 becomes 0 and 10,000,000 becomes 9,999,999. A shortfall is therefore
        // swallowed without a sign, which is why CanPay has to be asked before a price is taken.
        int count = Math.Clamp(value, 0, MaxCount);
        Prefs.SetInt(key, count);
        labels.ForEach(label => label.Text = $"x{count:N0}");
        return count;
    }

    /// <summary>
    /// The three currencies are assigned through their setters, which write the value back and fill
    /// the labels. Only labels that are already in the lists get their text here.
    /// </summary>
    private void LoadStock()
    {
        normalGacha = Prefs.LoadInt(NORMAL_GACHA_EA_SAVENAME, 0);
        bonusGachaPoint = Prefs.LoadInt(BONUS_GACHA_POINT_SAVENAME, 0);
        cheapGacha = Prefs.LoadInt(CHEAP_GACHA_EA_SAVENAME, 0);

        gachaX1UseCount = Prefs.LoadInt(GACHA_X1_USE_COUNT_SAVENAME, 0);
        gachaX5UseCount = Prefs.LoadInt(GACHA_X5_USE_COUNT_SAVENAME, 0);
        gachaCheapUseCount = Prefs.LoadInt(GACHA_CHEAP_USE_COUNT_SAVENAME, 0);
        bonusGachaUseCount = Prefs.LoadInt(BONUS_GACHA_USE_COUNT_SAVENAME, 0);
        totalGachaUseCount = Prefs.LoadInt(TOTAL_GACHA_USE_COUNT_SAVENAME, 0);
        // The result is dropped because no field mirrors this counter; OpenGachaCheap reads it
        // from Prefs and writes it back.
        Prefs.LoadInt(TEMP_CHEAP_GACHA_USE_COUNT_SAVENAME, 0);

        sGradeHonGetCount = Prefs.LoadInt(S_GRADE_HON_GET_COUNT_SAVENAME, 0);
        aGradeHonGetCount = Prefs.LoadInt(A_GRADE_HON_GET_COUNT_SAVENAME, 0);
        bGradeHonGetCount = Prefs.LoadInt(B_GRADE_HON_GET_COUNT_SAVENAME, 0);
        cGradeHonGetCount = Prefs.LoadInt(C_GRADE_HON_GET_COUNT_SAVENAME, 0);
    }

    /// <summary>
    /// Runs once for each stone, so a five-stone draw calls it five times. The increment comes
    /// before the write, so going from 4 to 5 saves 5. A rank outside these four is not counted.
    /// </summary>
    private void CountHon(EpicSwordRankType rank)
    {
        switch (rank)
        {
            case EpicSwordRankType.S: Prefs.SetInt(S_GRADE_HON_GET_COUNT_SAVENAME, ++sGradeHonGetCount); break;
            case EpicSwordRankType.A: Prefs.SetInt(A_GRADE_HON_GET_COUNT_SAVENAME, ++aGradeHonGetCount); break;
            case EpicSwordRankType.B: Prefs.SetInt(B_GRADE_HON_GET_COUNT_SAVENAME, ++bGradeHonGetCount); break;
            case EpicSwordRankType.C: Prefs.SetInt(C_GRADE_HON_GET_COUNT_SAVENAME, ++cGradeHonGetCount); break;
        }
    }
}

/*
 * Carries a draw from payment to the filled stone. The OpenGacha methods check the price, open the
 * window and call ActiveGacha once for each stone. ActiveGacha pays, seeds the shared generator
 * from the saved stream of that kind of draw, rolls a rank and then a sword, adds the hon and
 * hands the result to a stone. Record then counts the draw and saves the swords.
 */
namespace Quilvane.Game.EpicSwords.Draws;

/// <summary>Draws hons. A draw is paid, decided and saved at once; opening its stone only shows the result.</summary>
public sealed partial class EpicSwordGachaManager : KestamBehaviour
{
    public const int GACHA_X1_REQUIREMENT = 1;
    public const int GACHA_X5_REQUIREMENT = 5;
    public const int BONUS_GACHA_REQUIREMENT = 500;
    public const int X1_GACHA_BONUS_POINT = 10;
    public const int GACHA_CHEAP_REQUIREMENT = 1;

    /// <summary>
    /// Runs parallel to the letters below, with index 0 unused. The chances add up to 100, so every
    /// roll from 0 to 100 finds a rank.
    /// </summary>
    public readonly float[] dataNormalGachaGradeChance = [0, 5, 15, 45, 35];
    public readonly string[] dataNormalGachaGradeString = ["none", "s", "a", "b", "c"];
    public readonly float[] dataBonusGachaGradeChance = [0, 20, 80];
    public readonly string[] dataBonusGachaGradeString = ["none", "s", "a"];
    public readonly float[] dataCheapGachaGradeChance = [0, 20, 80];
    public readonly string[] dataCheapGachaGradeString = ["none", "b", "c"];

    /// <summary>
    /// The kind of draw the window was opened for. It is normalx5 during a five-stone draw,
    /// although each stone is then marked normal.
    /// </summary>
    public EGachaType curGachaType;

    /// <summary>The stone that the next draw fills.</summary>
    public int instanceOpenCount;

    public static EpicSwordGachaManager instance => Live.Get<EpicSwordGachaManager>()!;

    private static EpicSwordManager Swords => EpicSwordManager.instance;

    /// <summary>None for the five-stone draw, which is five normal ones.</summary>
    public RankTable? TableOf(EGachaType type) => type switch
    {
        EGachaType.normal => new(dataNormalGachaGradeChance, dataNormalGachaGradeString),
        EGachaType.bonus => new(dataBonusGachaGradeChance, dataBonusGachaGradeString),
        EGachaType.cheap => new(dataCheapGachaGradeChance, dataCheapGachaGradeString),
        _ => null,
    };

    public bool CanPay(EGachaType type) => type switch
    {
        EGachaType.normal => normalGacha >= GACHA_X1_REQUIREMENT,
        EGachaType.normalx5 => normalGacha >= GACHA_X5_REQUIREMENT,
        EGachaType.bonus => bonusGachaPoint >= BONUS_GACHA_REQUIREMENT,
        EGachaType.cheap => cheapGacha >= GACHA_CHEAP_REQUIREMENT,
        _ => false,
    };

    public void OpenGachaX1()
    {
        if (CanPay(EGachaType.normal))
            DrawOne(EGachaType.normal, ref gachaX1UseCount);
        else
            EpicSwordGachaShop.instance.AskBuyGachax1();
    }

    public void OpenGachaX5()
    {
        // All five are checked before the first is paid, so the draw cannot stop halfway for want
        // of swords.
        if (!CanPay(EGachaType.normalx5))
        {
            EpicSwordGachaShop.instance.AskBuyGachax5();
            return;
        }

        OpenGachaWindow(EGachaType.normalx5);
        for (int stone = 0; stone < GACHA_X5_REQUIREMENT; stone++)
        {
            instanceOpenCount = stone;
            // Each stone pays one sealed sword and takes the next number of the normal stream,
            // just as five single draws in a row would.
            ActiveGacha(EGachaType.normal);
        }

        entering = winOpenGacha.Start(EnterInTurn());
        Record(ref gachaX5UseCount, GACHA_X5_REQUIREMENT);
    }

    public void OpenGachaBonus()
    {
        if (CanPay(EGachaType.bonus))
            DrawOne(EGachaType.bonus, ref bonusGachaUseCount);
        else
            gm.mm.Pop_Message(gm.lm.not_enough_metarial);
    }

    public void OpenGachaCheap()
    {
        if (!CanPay(EGachaType.cheap))
        {
            gm.mm.Pop_Message(gm.lm.not_enough_metarial);
            return;
        }

        DrawOne(EGachaType.cheap, ref gachaCheapUseCount);
        Prefs.SetInt(TEMP_CHEAP_GACHA_USE_COUNT_SAVENAME, Prefs.GetInt(TEMP_CHEAP_GACHA_USE_COUNT_SAVENAME) + 1);
    }

    /// <summary>Pays for one hon, draws it and puts it into the next stone. Does nothing when it cannot be paid.</summary>
    public void ActiveGacha(EGachaType type)
    {
        // A normalx5 type has no table and ends here, so callers have to pass normal for each
        // stone.
        if (TableOf(type) is not { } table || !CanPay(type))
            return;

        // Pay runs first, taking the price and returning the stream's key. Both rolls below come
        // from this one seed, so their order and number are part of the result.
        Rng.Seed(RandomSeedManager.instance.CurrentSeed(Pay(type)));
        // For a normal draw the running sums are 5, 20, 65 and 100: a roll of 18 gives a, and 70
        // gives c.
        string letter = table.LetterAt(Rng.Range(0f, 100f));
        var rank = Swords.ParseToRankType(letter);
        var weights = Swords.GetSwordInfoFromSheetData(rank).Select(sword => int.Parse(sword.sword_chance)).ToList();
        // The id joins the sword's position within its rank and the letter. With weights 50, 30
        // and 20 in rank a, a roll of 60 passes 50 but not 80, which gives 1_a. The order of the
        // sheet's swords therefore decides what an id means.
        string id = $"{RankTable.PositionAt(weights, Rng.Range(0, weights.Sum()))}_{letter}";

        Swords.AddHon(id);
        // Asks for the window's kind of draw, so it must be set by now. Five stones bring 5 x 10 =
        // 50 points; bonus and cheap draws bring none.
        if (curGachaType is EGachaType.normal or EGachaType.normalx5)
            bonusGachaPoint += X1_GACHA_BONUS_POINT;

        var stone = epicSwordGachas[instanceOpenCount];
        (stone.rank, stone.gachaType) = (rank, type);
        // Comes after rank and gachaType are set, since the stone picks its pictures by them.
        stone.SetResultImage(id);
        CountHon(rank);
    }

    protected override void OnCreate()
    {
        Live.Set(this);
        WriteMenuTexts();
        LoadStock();
    }

    /// <returns>The key of the stream that this kind of draw uses.</returns>
    private string Pay(EGachaType type)
    {
        switch (type)
        {
            case EGachaType.cheap:
                cheapGacha -= GACHA_CHEAP_REQUIREMENT;
                return CHEAP_GACHA_SEED_STATE_SAVENAME;
            case EGachaType.bonus:
                bonusGachaPoint -= BONUS_GACHA_REQUIREMENT;
                return BONUS_GACHA_SEED_STATE_SAVENAME;
            default:
                // One sword even within a five-stone draw, because this runs once for each stone.
                normalGacha -= GACHA_X1_REQUIREMENT;
                return NORMAL_GACHA_SEED_STATE_SAVENAME;
        }
    }

    private void DrawOne(EGachaType type, ref int useCount)
    {
        OpenGachaWindow(type);
        ActiveGacha(type);
        // Opening the window has set instanceOpenCount to 0, so the hon is in the first stone.
        epicSwordGachas[0].Enter();
        Record(ref useCount, stones: 1);
    }

    private void Record(ref int useCount, int stones)
    {
        useCount++;
        totalGachaUseCount += stones;
        RecordGachaUseCount();
        Swords.Save(true);
    }
}

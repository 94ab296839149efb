using Quilvane.Game.Growth.Skins;

namespace Quilvane.Game.Helpers.Pieces;

/// <summary>A box of two lots of pieces. Its seeds are drawn ahead and saved, so that loading an older save brings the same lots again.</summary>
public class HelperBox(int number, Cost_Type currency, int price, float[] chances, int[] pieces) : KestamBehaviour
{
    public const int Lots = 2;
    private const int SeedCount = 111;
    private const int SeedLimit = 99_999;
    private const int TestOpenings = 1000;

    public readonly int num = number;
    public readonly Cost_Type cost_type = currency;
    public readonly int cost = price;

    /// <summary>By tier, in percent. The last tier takes whatever the others leave.</summary>
    public readonly float[] data_ea_chance = chances;
    public readonly int[] data_ea = pieces;
    public readonly string type_path = currency == Cost_Type.sp ? "stage_point" : "ruby";
    public readonly string seed_savename = $"piece_box_{number}_seed";
    public readonly string current_seed_savename = $"piece_box_{number}_current_seed";
    public readonly int[] test_type_count = new int[2];
    public readonly int[] test_ea_count = new int[pieces.Length];

    public Image img_helper;
    public Label txt_name;
    public Label txt_info;
    public Label txt_cost;
    public string box_name = "";

    public int[] seed = [];
    public int current_seed;
    public string[] seed_string = [];
    public string seed_save_string = "";

    // The last lot drawn.
    public Resourse_Type current_type;
    public int current_helper_num;
    public int current_ea;

    /// <summary>Under "Icon/".</summary>
    public string Picture => "piece_box_" + num;

    public bool CanPay => (cost_type == Cost_Type.sp ? gm.stage_point_mgr.stage_point : gm.ruby) >= cost;

    private bool IsForSale => cost_type is Cost_Type.sp or Cost_Type.ruby;

    public void Ask_Open_Box()
    {
        if (IsForSale)
            gm.mm.Open_Buy_Message(buy_message_type.buy, Picture, box_name, type_path, cost, Active_Open_Box);
    }

    public virtual void Active_Open_Box()
    {
        // When buying again no question is open, and closing it pops the back-key action of the list hidden here.
        Manager.CloseGetItem();
        if (!IsForSale)
            return;
        gm.Close_Buy_Message();
        if (!CanPay)
        {
            gm.mm.Pop_Message(cost_type == Cost_Type.sp ? gm.lm.not_enough_metarial : gm.lm.not_enough_ruby);
            return;
        }

        if (cost_type == Cost_Type.sp)
            gm.stage_point_mgr.stage_point -= cost;
        else
            gm.ruby -= cost;
        Open_Box();
    }

    /// <summary>Draws and grants, without payment.</summary>
    public void Open_Box()
    {
        if (current_seed < SeedCount)
        {
            Rng.Seed(seed[current_seed++]);
            Prefs.SetInt(current_seed_savename, current_seed);
        }

        Reset_Seed();
        for (int i = 0; i < Lots; i++)
        {
            Rng.Seed(Rng.LastSeed + i);
            DrawLot();
        }

        gm.helper_box_mgr.OfferAgain(this);
        gm.cloud.SaveData();
        gm.mm.eff_light_pop.Restart();
        gm.Play_SoundEff("unlock");
    }

    /// <summary>Replaces the seeds once all are used.</summary>
    public void Reset_Seed()
    {
        if (current_seed < SeedCount)
            return;
        DrawSeeds();
        LoadSeeds();
        Prefs.SetInt(current_seed_savename, current_seed = 0);
    }

    public void Setting()
    {
        txt_cost.Text = $"{cost:N0}";

        string stored = Prefs.GetString(seed_savename);
        if (stored.Split(',').Take(SeedCount).Count(static text => int.TryParse(text, out _)) < SeedCount)
        {
            // A new player has no text, and an older save document may have brought an empty one.
            if (stored.Length > 0)
                Prefs.LogUnreadable(seed_savename);
            DrawSeeds();
        }

        LoadSeeds();
        current_seed = Prefs.LoadInt(current_seed_savename, 0);
    }

    /// <summary>Opens many boxes, for the tallies to show the spread.</summary>
    public void Test()
    {
        Array.Clear(test_type_count);
        Array.Clear(test_ea_count);
        for (int i = 0; i < TestOpenings; i++)
            Open_Box();
    }

    /// <param name="roll">From 0 to 100. One that lies on a bound belongs to the lower tier.</param>
    public int TierOf(float roll)
    {
        int tier = 0;
        for (float bound = data_ea_chance[0]; tier < data_ea.Length - 1 && roll > bound; bound += data_ea_chance[tier])
            tier++;
        return tier;
    }

    protected override void OnCreate() => Setting();

    private void DrawSeeds() =>
        Prefs.SetString(seed_savename, string.Join(',', Enumerable.Range(0, SeedCount).Select(static _ => Rng.Range(0, SeedLimit))));

    private void LoadSeeds()
    {
        seed_save_string = Prefs.GetString(seed_savename);
        seed_string = seed_save_string.Split(',');
        seed = [.. seed_string.Take(SeedCount).Select(int.Parse)];
    }

    private void DrawLot()
    {
        int kind = Rng.Range(0, 2);
        var roster = kind == 1 ? gm.range_helper_mgr : gm.melee_helper_mgr;
        current_helper_num = Rng.Range(1, roster.helper.Length);
        current_type = roster.helper[current_helper_num].PieceKind();
        int tier = TierOf(Rng.Range(0f, 100f));
        current_ea = data_ea[tier];
        test_type_count[kind]++;
        test_ea_count[tier]++;
        gm.mm.Show_Get_Item_List(current_type, current_helper_num, current_ea);
    }
}

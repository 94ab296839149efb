namespace Quilvane.Game.Growth.Relics;

// Relic points, magic stones, and the exchange that turns the one into the other.
public sealed partial class RelicManager
{
    private const string RelicPointsKey = "rp";
    private const string MagicStonesKey = "ms";

    /// <summary>The price of each offer, in relic points.</summary>
    public readonly int[] ms_box_cost = [600, 2400, 60_000];

    public Label txt_rp;
    public Label txt_ms;
    public Label[] txt_ms_box_cost;

    /// <summary>The magic stones that the last exchange drew.</summary>
    public int ms_chance;
    public Node obj_get_ms;
    public string[] data_ms_owner_chat = [];
    public Label txt_ms_owner_chat;
    public Node obj_ms_owner_chat_bubble;

    /// <summary>The magic stones that each offer pays, both ends included.</summary>
    public static IReadOnlyList<(int Least, int Most)> StonesOfOffer { get; } = [(25, 30), (96, 120), (2400, 3000)];

    /// <summary>The offer that <see cref="Get_Ms"/> buys.</summary>
    public int ms_box_num { get; set; }

    /// <summary>Takes any value: callers check the balance before they subtract.</summary>
    public BigInteger rp
    {
        get;
        set
        {
            field = value;
            Save_Rp();
            gm.nc.Changer(null, value, txt_rp);
        }
    }

    public int ms
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 2_000_000_000);
            Prefs.SetInt(MagicStonesKey, field);
            txt_ms.Text = $"{field:N0}";
        }
    }

    public void Save_Rp() => Prefs.SetBig(RelicPointsKey, rp);

    public void Open_Get_Ms()
    {
        win_equip.Hide();
        win_inventory.Hide();
        obj_get_ms.Show();
        Ms_Owner_Chat();
    }

    public void Ms_Owner_Chat()
    {
        obj_ms_owner_chat_bubble.Restart();
        txt_ms_owner_chat.Text = Rng.Pick(data_ms_owner_chat);
    }

    public void Get_Ms()
    {
        int price = ms_box_cost[ms_box_num];
        if (rp < price)
            return;

        rp -= price;
        var (least, most) = StonesOfOffer[ms_box_num];
        ms_chance = Rng.Range(least, most + 1);
        gm.mm.GetItemMessage(Resourse_Type.ms, ms_chance);
        gm.Play_SoundEff("Cash");
    }

    private void LoadWallets()
    {
        data_ms_owner_chat = [.. Texts.NpcTalkMagicate.Rows];
        rp = Prefs.GetBig(RelicPointsKey);
        if (Prefs.HasKey(MagicStonesKey))
            ms = Prefs.GetInt(MagicStonesKey);

        foreach (var (price, label) in ms_box_cost.Zip(txt_ms_box_cost))
            gm.nc.Changer(null, price, label);
    }
}

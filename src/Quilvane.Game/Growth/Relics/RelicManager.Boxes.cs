namespace Quilvane.Game.Growth.Relics;

// Buying and opening jewel boxes, for the slots and for the inventory.
public sealed partial class RelicManager
{
    public readonly int rp_box_cost = 300;
    public readonly int ruby_box_0_cost = 100;
    public readonly int ruby_box_1_cost = 300;
    public readonly float[] data_rp_box_chance = [0, 62, 28, 8, 2, 0, 0];
    public readonly float[] data_ruby_box_0_chance = [0, 0, 50, 35, 12, 3, 0];
    public readonly float[] data_ruby_box_1_chance = [0, 0, 0, 30, 45, 20, 5];

    /// <summary>How long a box or a jewel shakes, in seconds.</summary>
    public readonly float shake_time = 1.2f;

    public Node msg_open_box;
    public Button btn_msg_box;

    /// <summary>The box, and then its jewel. It has a shake, and lies in an animator.</summary>
    public Image img_msg_box;
    public Animator ani_msg_box;
    public Label txt_popup_info;
    public Node eff_round;

    public IReadOnlyList<JewelBox> Boxes => field ??=
    [
        new("Icon/box_rp", Resourse_Type.rp, rp_box_cost, data_rp_box_chance),
        new("Icon/box_ruby_0", Resourse_Type.ruby, ruby_box_0_cost, data_ruby_box_0_chance),
        new("Icon/box_ruby_1", Resourse_Type.ruby, ruby_box_1_cost, data_ruby_box_1_chance),
    ];

    /// <summary>What the last box held.</summary>
    public Jewel LastDrawn { get; private set; }

    public bool CanPay(JewelBox box) => (box.Currency == Resourse_Type.rp ? rp : gm.ruby) >= box.Cost;

    /// <summary>Buys a box for the holder's selected cell.</summary>
    public void BuyBox(JewelBox box, JewelHolder holder)
    {
        if (!CanPay(box))
            return;

        if (box.Currency == Resourse_Type.rp)
            rp -= box.Cost;
        else
            gm.ruby -= box.Cost;

        // Saved with its price and only shown later, so that closing the game over a shaking box loses nothing.
        LastDrawn = box.Draw();
        holder.Store(holder.now_relic, LastDrawn);
        Start(OpenBox(box, holder));
    }

    private IEnumerator<Wait> OpenBox(JewelBox box, JewelHolder holder)
    {
        EscapeKeyHandler.instance.isOn = false;
        eff_round.Hide();
        txt_popup_info.Hide();
        EscapeKeyHandler.Open(msg_open_box);
        btn_msg_box.Interactable = false;
        img_msg_box.Load(box.PicturePath);
        yield return Wait.Seconds(Jolt(img_msg_box, shake_time));

        holder.Reload();
        gm.cloud.SaveData();
        img_msg_box.Load(LastDrawn.PicturePath);
        txt_popup_info.Text = $"{Texts.MainMagicateName.Rows[LastDrawn.Type - 1]}!!";
        txt_popup_info.Show();
        btn_msg_box.Interactable = true;
        ani_msg_box.Trigger("pop");
        gm.Play_SoundEff("box_open");
        eff_round.Show();
        EscapeKeyHandler.instance.isOn = true;
    }

    /// <returns>How long the shake lasts in game time.</returns>
    private float Jolt(Image picture, float realSeconds) => picture.Get<Shake>()!.shake = realSeconds * gm.time_mult;
}

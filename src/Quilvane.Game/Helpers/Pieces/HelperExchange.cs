/*
 * Turns 100 pieces of one helper into 50 of another, for a fixed amount of exp and a ruby price
 * that climbs with the day's exchanges. Each side is filled through the shared select window: the
 * Open_Select methods pass a Select method as the callback, and that checks current_helper and
 * stores it by way of Choose. Exchange_Helper_Piece then starts FillGauge, which calls Give_Reward
 * when the gauge is full. The choices stay in input_helper and output_helper until Reset clears
 * them.
 */
using Quilvane.Game.Helpers.Roster;

namespace Quilvane.Game.Helpers.Pieces;

/// <summary>Trades the pieces of one helper for those of another.</summary>
public sealed partial class HelperExchange : KestamBehaviour
{
    public const int input_piece = 100;
    public const int output_piece = 50;
    public const int exp_cost = 50_000;
    public const int cost_origin = 100;
    public const int increase_cost = 50;
    public const int free_exchange_cutline = 5;
    private const float ShakeSeconds = 0.3f;
    private const float GaugeStepSeconds = 0.025f;
    private const float GaugeStep = 0.1f;

    public readonly string exchange_count_savename = "helper_exchange_count";
    public readonly string input = Texts.Helper.Input;
    public readonly string output = Texts.Helper.Output;
    public readonly string free_exchange = Texts.Helper.FreeExchange;
    public readonly Sprite? empty_img = Assets.Sprite("UI/Btn_1x1");

    /// <summary>In rubies.</summary>
    public int current_cost;
    public Helper? input_helper;
    public Helper? output_helper;
    public bool exchanging;

    /// <summary>Each holds a picture and a <see cref="Shake_v2"/>.</summary>
    public Button btn_input, btn_output;
    public Label txt_input_piece;
    public Label txt_output_piece;
    public Label txt_input_change;
    public Label txt_output_change;
    public Image img_cost_type;
    public Label txt_cost;
    public Label txt_exchange_count;
    public Image output_gauge;

    /// <summary>The exchanges made today.</summary>
    public int exchange_count
    {
        // The setter saves the count and redraws the label but leaves current_cost alone, so
        // whoever changes the count must call Count_Cost afterwards.
        get;
        set
        {
            field = Math.Clamp(value, 0, 999);
            Prefs.SetInt(exchange_count_savename, field);
            Refresh_Exchange_Count();
        }
    }

    /// <summary>
    /// Covers exp and rubies only. The input helper's pieces are checked apart from it, in
    /// Select_Input_Piece and again in Give_Reward.
    /// </summary>
    public bool CanPay => gm.exp >= exp_cost && gm.ruby >= current_cost;

    public void Refresh_Exchange_Count() => txt_exchange_count.Text =
        $"{free_exchange} <color=#FFB300FF>{Math.Max(0, free_exchange_cutline - exchange_count)} / {free_exchange_cutline}</color>";

    public void Count_Cost()
    {
        bool free = exchange_count < free_exchange_cutline;
        // Counts 0 to 4 are free. The sixth exchange sees a count of 5 and costs 100 + 50 * 0 =
        // 100 rubies, the seventh 150, the eighth 200. The exp is due on free exchanges too.
        current_cost = free ? 0 : cost_origin + increase_cost * (exchange_count - free_exchange_cutline);
        img_cost_type.Load(free ? "Icon/loading_arrow" : "Icon/ruby");
        txt_cost.Text = free ? gm.lm.exchange : $"{current_cost:N0}";
    }

    public void Open_Select_Input_Piece() => Active_Helper_Select(Select_Input_Piece, HelperSelectMode.exchangeInput);

    public void Open_Select_Output_Piece() => Active_Helper_Select(Select_Output_Piece, HelperSelectMode.exchangeOutput);

    public void Select_Input_Piece()
    {
        // A refusal leaves the select window open for another pick, since only Choose closes it.
        if (current_helper!.piece < input_piece)
            gm.mm.Pop_Message(gm.lm.not_enough_metarial);
        else if (current_helper == output_helper)
            gm.mm.Pop_Message(Texts.GlobalInfo.ChooseAnother);
        else
            Choose(out input_helper, btn_input, txt_input_piece, txt_input_change, $"-{input_piece:N0}");
    }

    public void Select_Output_Piece()
    {
        // The receiving helper must already have a piece in stock, so one with a count of 0 is
        // refused even if it is unlocked.
        if (current_helper!.piece < 1)
            gm.mm.Pop_Message(Texts.GlobalInfo.NoHelperPieces);
        else if (current_helper == input_helper)
            gm.mm.Pop_Message(Texts.GlobalInfo.ChooseAnother);
        else
            Choose(out output_helper, btn_output, txt_output_piece, txt_output_change, $"+{output_piece:N0}");
    }

    public void Exchange_Helper_Piece()
    {
        // Both sides are tested before returning, so that two empty sides shake together.
        if (input_helper is null)
            Shake(btn_input);
        if (output_helper is null)
            Shake(btn_output);
        if (input_helper is null || output_helper is null)
            return;

        // If both currencies are short, the message names the exp shortage. A press while the
        // gauge is filling does nothing, which keeps one exchange from being started twice.
        if (!CanPay)
            gm.mm.Pop_Message(gm.exp < exp_cost ? gm.lm.not_enough_metarial : gm.lm.not_enough_ruby);
        else if (!exchanging)
            Start(FillGauge());
    }

    public void Give_Reward()
    {
        // Checked again because the gauge takes time to fill, and the choices or the balances may
        // have changed since the press.
        if (input_helper is null || output_helper is null || !CanPay)
            return;

        // The pieces may have gone into a grade since they were chosen.
        if (input_helper.piece < input_piece)
        {
            gm.mm.Pop_Message(gm.lm.not_enough_metarial);
            return;
        }

        // The order matters: the rubies are taken at the price shown, then the count rises and
        // Count_Cost sets the next price. Reset comes last because it drops the two helpers that
        // the lines above still use.
        gm.exp -= exp_cost;
        gm.ruby -= current_cost;
        input_helper.piece -= input_piece;
        gm.mm.Show_Get_Item_List(output_helper.PieceKind(), output_helper.num, output_piece);
        exchange_count++;
        Count_Cost();
        Reset();
    }

    /// <summary>Clears both choices.</summary>
    public void Reset()
    {
        input_helper = output_helper = null;
        PictureOf(btn_input).Sprite = PictureOf(btn_output).Sprite = empty_img;
        txt_input_piece.Text = txt_output_piece.Text = "";
        txt_input_change.Text = input;
        txt_output_change.Text = output;
    }

    protected override void OnCreate()
    {
        Reset();
        // The count has to be in place before Count_Cost derives the price from it.
        exchange_count = Prefs.LoadInt(exchange_count_savename, 0);
        Count_Cost();
    }

    private static Image PictureOf(Button choice) => choice.All<Image>().First();

    private static void Shake(Button choice) => choice.Get<Shake_v2>()!.runtime_origin = ShakeSeconds;

    private void Choose(out Helper? side, Button button, Label held, Label change, string changeText)
    {
        side = current_helper!;
        CloseHelperSelect();
        PictureOf(button).Sprite = side.img_piece;
        // A snapshot of the count at the time of the choice; it is not redrawn if the helper's
        // pieces change later.
        held.Text = $"x{side.piece:N0}";
        change.Text = changeText;
    }

    private IEnumerator<Wait> FillGauge()
    {
        gm.Play_SoundEff("click");
        exchanging = true;
        // Ten steps of 0.1 fill the gauge, so at a time_mult of 1 it takes about a quarter of a
        // second. The exchanging flag is lowered only after Give_Reward has run and the gauge is
        // empty again.
        while (output_gauge.FillAmount < 1)
        {
            yield return Wait.Seconds(GaugeStepSeconds * gm.time_mult);
            output_gauge.FillAmount += GaugeStep;
        }

        Give_Reward();
        output_gauge.FillAmount = 0;
        gm.mm.Active_Light_Pop(btn_output.WorldPosition, 2);
        exchanging = false;
    }
}

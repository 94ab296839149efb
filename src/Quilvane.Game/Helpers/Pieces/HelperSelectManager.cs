/*
 * Spends choice boxes, each of which gives 500 pieces of a helper that the player picks.
 * OpenHelperSelectGet opens the window of HelperExchange, a pick there calls OpenSelectGetAsk, and
 * confirming its question calls GetSelectHelper, which takes the box and grants the pieces. The
 * pick itself lives in HelperExchange.current_helper.
 */
namespace Quilvane.Game.Helpers.Pieces;

/// <summary>The boxes whose helper the player chooses.</summary>
public sealed class HelperSelectManager : KestamBehaviour
{
    public const int SELECT_GET_REWARD = 500;
    public const int SELECT_GET_COST = 1;

    public readonly string HELPER_SELECT_GET_BOX_EA_SAVENAME = "helper_select_get_box_ea";

    public Label txt_SelectGetBoxEa;

    /// <summary>The kind of piece of the helper being asked about.</summary>
    public Resourse_Type tempHelperType;

    public static HelperSelectManager instance => Live.Get<HelperSelectManager>()!;

    public int selectGetBoxEa
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 9999);
            txt_SelectGetBoxEa.Text = $"x{field}";
            Prefs.SetInt(HELPER_SELECT_GET_BOX_EA_SAVENAME, field);
        }
    }

    public bool HasBox => selectGetBoxEa >= SELECT_GET_COST;

    public void OpenHelperSelectGet()
    {
        if (HasBox)
            gm.helper_ex.Active_Helper_Select(OpenSelectGetAsk, HelperSelectMode.selectGet);
        else
            gm.mm.Pop_Message(gm.lm.not_enough_metarial);
    }

    /// <summary>
    /// Only asks: no box is spent yet, and the select window stays open beneath so that the player
    /// can pick another helper.
    /// </summary>
    public void OpenSelectGetAsk()
    {
        var helper = gm.helper_ex.current_helper!;
        tempHelperType = helper.PieceKind();
        gm.mm.Open_Buy_Message(buy_message_type.get, helper.IconName(), $"{helper.GetHelperName()} x{SELECT_GET_REWARD}", null, 0, GetSelectHelper);
    }

    public void GetSelectHelper()
    {
        // The count is tested again at the moment of payment, so a repeated confirmation with no
        // box left grants nothing.
        if (!HasBox)
            return;
        selectGetBoxEa -= SELECT_GET_COST;
        gm.Close_Buy_Message();
        gm.helper_ex.CloseHelperSelect();
        Manager.GetItem(tempHelperType, SELECT_GET_REWARD, gm.helper_ex.current_helper!.num, effect: true);
    }

    protected override void OnCreate()
    {
        Live.Set(this);
        selectGetBoxEa = Prefs.LoadInt(HELPER_SELECT_GET_BOX_EA_SAVENAME, 0);
    }
}

namespace Quilvane.Game.Helpers.Pieces;

/// <summary>The boxes whose helper the player chooses.</summary>
public sealed class HelperSelectManager : KestamBehaviour
{
    public readonly string HELPER_SELECT_GET_BOX_EA_SAVENAME = "helper_select_get_box_ea";

    public static HelperSelectManager instance => Live.Get<HelperSelectManager>()!;

    public int selectGetBoxEa
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 9999);
            Prefs.SetInt(HELPER_SELECT_GET_BOX_EA_SAVENAME, field);
        }
    }

    protected override void OnCreate()
    {
        Live.Set(this);
        selectGetBoxEa = Prefs.LoadInt(HELPER_SELECT_GET_BOX_EA_SAVENAME, 0);
    }
}

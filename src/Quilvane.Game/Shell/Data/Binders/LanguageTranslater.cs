/*
 * Writes a looked-up text into the label it sits on, once, with the table chosen by
 * eLanguageDataTpye and the row by num. GameManager and its loader must be ready by the first
 * frame.
 */
namespace Quilvane.Game.Shell.Data.Binders;

public enum ELanguageDataTpye
{
    global,
    epicSword,
    expedition,
    pvp,
    main,
}

/// <summary>Shows one row between a head and a tail, on the first frame.</summary>
public sealed class LanguageTranslater : Behaviour
{
    public bool selfDestroy;
    public ELanguageDataTpye eLanguageDataTpye;
    public int num;
    public string head = "";
    public string tail = "";

    protected override void OnFirstFrame()
    {
        GameManager gm = GameManager.instance;
        // An undefined value leaves the label as it is, so only main reaches the last arm of
        // TableOf.
        if (Enum.IsDefined(eLanguageDataTpye))
            ((Label)Node).Text = head + gm.LanguageChanger_v2(TableOf(gm.ep), num) + tail;
        // Done even when no text was set.
        if (selfDestroy)
            Destroy();
    }

    private List<Language_Data> TableOf(ExcelParser ep) => eLanguageDataTpye switch
    {
        ELanguageDataTpye.global => ep.ld_global_info,
        ELanguageDataTpye.epicSword => ep.ld_epicSword,
        ELanguageDataTpye.expedition => ep.ld_expedition,
        ELanguageDataTpye.pvp => ep.ld_pvp,
        _ => ep.language_data_main,
    };
}

namespace Quilvane.Game.Shell.Hub;

public partial class GameManager
{
    /// <summary>Recomputes the souls of one auto-soul tick. Its bonuses add up; they do not compound.</summary>
    public void Count_AutoSoul()
    {
        autosoul_origin = BigInteger.Parse(ep.data_auto_soul[st_auto_soul.lv].auto_soul_produce);

        extra_autosoul = SkinShare(autosoul_origin, skin_back);
        if (rm.soul_mult > 0)
            extra_autosoul += Share(autosoul_origin, Hundredths, rm.soul_mult);
        if (arti_soulmult.lv > 0)
            extra_autosoul += autosoul_origin * (arti_soulmult.lv * 5);

        autosoul = autosoul_origin + extra_autosoul;
    }

    /// <inheritdoc cref="Count_AutoSoul"/>
    public void Count_Get_Soul() => Count_AutoSoul();
}

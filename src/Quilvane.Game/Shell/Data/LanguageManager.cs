namespace Quilvane.Game.Shell.Data;

/// <summary>The named texts that the whole interface shares, in the language that "main" was loaded in.</summary>
public partial class LanguageManager : Behaviour
{
    public GameManager gm;
    public string[] named_mob_name = [];

    protected override void OnCreate()
    {
        gm = GameManager.instance;
        named_mob_name = new string[gm.ep.ld_named_mob.Count];
        for (int row = 0; row < named_mob_name.Length; row++)
            gm.Language_Changer(gm.ep.ld_named_mob, row, ref named_mob_name[row]);
        for (int world = 0; world < gm.ep.ld_boss_name.Count; world++)
            gm.Language_Changer(gm.ep.ld_boss_name, world, ref gm.sm.bossinfo[world].mob_name);
    }
}

public sealed class Language_Menu : LanguageManager;

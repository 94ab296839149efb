/*
 * Hands out an artifact when the stage is exactly one of the listed numbers; other stages do
 * nothing. Most cases go through GrantOnce, which uses the artifact's saved lock key to keep a
 * second visit from granting it or playing its story again.
 */
using Quilvane.Game.Stats.Artifacts;

namespace Quilvane.Game.Combat.Stage;

/// <summary>The artifacts that are found on reaching a stage.</summary>
internal static class StageArtifacts
{
    public static void Grant(GameManager gm, int stage)
    {
        var ep = gm.ep;
        switch (stage)
        {
            case 51: GrantOnce(gm.arti_slavepower, ep.dialog_arti_belt); break;
            case 101: GrantOnce(gm.arti_swordsmanship, ep.dialog_arti_book); break;
            case 151: GrantOnce(gm.arti_atkmult, ep.dialog_arti_heart, gm.arti_atkmult.Get_Arti); break;
            case 201: GrantOnce(gm.arti_understagepowerup, ep.dialog_arti_eye); break;
            case 251: GrantOnce(gm.arti_debuff, ep.dialog_arti_debuff); break;
            case 301: GrantOnce(gm.arti_atkmult_2, ep.dialog_arti_horn); break;
            case 351: GrantOnce(gm.arti_soulmult, ep.dialog_arti_soul); break;
            case 401: GrantOnce(gm.arti_bosstime, ep.dialog_arti_watch); break;
            case 501: GrantOnce(gm.arti_rpmult, ep.dialog_arti_phone); break;
            case 601: GrantOnce(gm.arti_rpatk, ep.dialog_arti_sword); break;
            case 701: GrantOnce(gm.arti_stage_skip, ep.dialog_arti_stage_skip); break;
            case 801: GrantOnce(gm.arti_atkmult_3, ep.dialog_arti_atkmult_3); break;

            // These two keep their own lock and tell their own story.
            case 901: gm.arti_stage_jump.Get_Arti(); break;
            case 1001: gm.arti_rpmult_2.Get_Arti(); break;
        }

        void GrantOnce(Artifact artifact, List<Dialog_Character> story, Action? afterStory = null)
        {
            // The presence of the key decides, whatever its value.
            if (Prefs.HasKey(artifact.lockname))
                return;

            // Both keys are written before the story starts, so a story that is cut short does not
            // bring the artifact a second time.
            Prefs.SetInt(artifact.lockname, 1);
            Prefs.SetInt(artifact.savename, 1);
            artifact.Get_Arti();
            // Without a step of its own, the story gets an empty action instead of null.
            gm.dm.Start_Event(story, afterStory ?? gm.Empty_Action);
        }
    }
}

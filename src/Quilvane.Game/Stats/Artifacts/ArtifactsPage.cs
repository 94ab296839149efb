/*
 * Lists the artifacts for their manager, adds them all to the screen and builds one row for each.
 * The rows supply the lock label and cover that the artifacts use in SetUp and Refresh.
 */
using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.Artifacts;

/// <summary>The Bearer menu's list of artifacts.</summary>
public static class ArtifactsPage
{
    public static void Build(MainScreen screen)
    {
        var hub = screen.Hub;
        // ArtifactManager picks each name and description by index, so a new entry must stand at
        // the place of its text rows.
        Artifact[] artifacts = hub.artifact_mgr.arti =
        [
            hub.arti_slavepower, hub.arti_swordsmanship, hub.arti_atkmult, hub.arti_understagepowerup, hub.arti_debuff,
            hub.arti_atkmult_2, hub.arti_soulmult, hub.arti_bosstime, hub.arti_rpmult, hub.arti_rpatk,
            hub.arti_stage_skip, hub.arti_atkmult_3, hub.arti_stage_jump, hub.arti_rpmult_2,
        ];
        screen.Add([hub.artifact_mgr, .. artifacts]);
        screen.Menus.Bearer.AddPage(1, Texts.UiArtifacts.Tab, new ScrollList(artifacts.Select(artifact => Row(hub, artifact))));
    }

    private static Node Row(GameManager hub, Artifact artifact)
    {
        var buy = new PriceButton("ruby", artifact.LvUp, () => !artifact.IsMaxed && hub.ruby >= artifact.lvup_cost);
        var row = new StatRow(artifact, artifact.IconName, buy);
        row.Frame.OutlineColor = Palette.Gold;

        artifact.txt_unlock_lv = row.AddLock();
        // The markup ignores the text that SetUp writes: with unlock_lv 50 the label names stage
        // 51.
        artifact.txt_unlock_lv.Markup = _ => Texts.UiArtifacts.FoundAt.Format(artifact.unlock_lv + 1);
        // AddLock has just set obj_locker, so this must stay below it.
        artifact.obj_locker!.Add(new Icon(artifact.IconName, 36) { Color = Color.Black.WithAlpha(0.45f) }.Pinned(left: 10));
        return row;
    }
}

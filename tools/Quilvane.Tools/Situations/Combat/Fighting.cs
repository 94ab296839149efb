using Quilvane.Game.Combat.Attack;

namespace Quilvane.Tools.Situations.Combat;

/// <summary>Steps of a fight, for situations and tests.</summary>
public static class Fighting
{
    /// <summary>A point of the field that nothing covers.</summary>
    public static readonly Vec2 OpenField = new(0, 0);

    /// <summary>A player on a stage of the field, who is told no stories when a boss gets away.</summary>
    public static HeadlessHost AtStage(this HeadlessHost host, int stage, int killCount = 1, int? highest = null) => host
        .With("monster_lv", stage)
        .With("highest_lv", highest ?? stage)
        .With("kill_count", killCount)
        .With("boss_failed", 10)
        .With("rebirth_tutorial", 1);

    public static HeadlessHost AtBossOf(this HeadlessHost host, int stage, int? highest = null) => host.AtStage(stage, 10, highest);

    /// <summary>Makes this the highest stage ever reached, without the stories of the artifacts on the way.</summary>
    public static HeadlessGame HavingReached(this HeadlessGame game, int stage)
    {
        var hub = game.Hub;
        foreach (var artifact in hub.artifact_mgr.arti)
            game.Profile.SetInt(artifact.lockname, 1);
        game.Profile.SetInt(hub.sm.highestStage_savename, hub.sm.highest_lv = stage);
        return game;
    }

    /// <summary>Clicks the field, eight times a second.</summary>
    public static void Tap(this HeadlessGame game, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            game.ClickAt(OpenField);
            game.Step(4);
        }
    }

    /// <summary>Strikes the current monster dead, and plays until the next one stands to fight.</summary>
    public static void KillMonster(this HeadlessGame game)
    {
        var hub = game.Hub;
        hub.Draw_Damage(hub.mob.hp, is_crit: false, Color.White);
        game.PlayUntil(() => hub.player.ps == player_state.battle);
    }

    public static void LetBossFlee(this HeadlessGame game) => game.PlayUntil(() => game.Hub.sm.spawn_loop);

    /// <summary>Plays through a change of mode that has just begun.</summary>
    public static void PassDoors(this HeadlessGame game)
    {
        game.Step(2);
        game.PlayUntil(() => game.Hub.ani_loading_door_left.State == "away");
    }
}

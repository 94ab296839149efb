/*
 * Holds the raid's entry and the setup of its monster. Go_To_Raid only asks the dungeon manager
 * for the mode; Refresh_Raid_Monster dresses the stage's shared mob as the dragon.
 */
namespace Quilvane.Game.Dungeons.Seasonal;

/// <summary>The raid, which only the developer panel enters. Its index has no build, so no raid runs.</summary>
public sealed class Raid : KestamBehaviour
{
    public const string Dragon = "Raid/animator_raid_mob";

    public readonly int raid_gametype_num = 5;

    public Node obj_raid_background;
    public Node[] skill_effect = [];

    public SpawnManager sm => gm.sm;

    public void Go_To_Raid() => gm.dungeon_mgr.EnterMode(raid_gametype_num);

    public void Refresh_Raid_Monster()
    {
        var mob = sm.mob;
        (sm.txt_killcount.Text, sm.txt_stage.Text) = ("", "멸망의 절벽");
        obj_raid_background.Show();
        // Hides the waiting mob, leaving the dragon as the one being dressed.
        gm.player.wait_mob.Node.Hide();
        mob.m_ani.Load(Dragon);
        mob.img.Scale = new Vec2(8, 8);
        mob.txt_name.Text = "레이드 드래곤";
        mob.hp = mob.hp_origin = gm.bigIntStringfier.ReverseStringfy("1KZ");
        Array.ForEach(skill_effect, static effect => effect.Scale = new Vec2(2, 2));
        // Battle comes last, once the health and look are in place.
        gm.player.ps = player_state.battle;
    }

    public void Setting()
    {
    }

    public void Refresh_Raid_Bg()
    {
    }
}

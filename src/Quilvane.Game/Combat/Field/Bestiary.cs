/*
 * Tells the SpawnManager which sky colour, boss and monsters belong to each world, and which
 * monsters the other modes use. Fill splits the Worlds table into parallel arrays, so one index
 * picks the same world in each of them. The order of the entries is therefore part of the data: a
 * world put in between would shift the later ones away from their backdrops and text rows.
 */
using static Quilvane.Game.Combat.Stage.mob_list;

namespace Quilvane.Game.Combat.Field;

/// <summary>Who lives where.</summary>
public static class Bestiary
{
    /// <summary>Entry n goes with the backdrops "world_n" and with row n of the tables "map_field_name" and "boss_name".</summary>
    private static readonly (int Sky, mob_list Boss, mob_list[] Dwellers)[] Worlds =
    [
        (0x6cbcec, slime_green, [slime_green, slime_yellow, goblin_thief, wolf, mushroom]),
        (0x7cc4dc, sandman, [lizardman_yellow, slime_yellow, sandman, goblin_thief, stone_golem]),
        (0x58b8f0, sharkman, [stone_crab, sharkman, slime_orange, swip_blue, naga_shaman]),
        (0x4c6c94, mushroom_poison, [mushroom, mushroom_poison, swip_blue, spider_white, bat]),
        (0xc87868, orc_lord, [orc_fighter, orc_warrior, orc_shaman, orc_wolf, orc_elite, orc_guard]),
        (0x74c4b0, jungle_golem, [jungle_hunter, jungle_dino, jungle_golem, dragon_green, mushroom_poison]),
        (0x2c2c64, stone_golem, [bat, spider_white, blue_jewel, jewel_slime, mimic_wood, miner]),
        (0x4c2840, lava_dino, [lava_slime, wisp_fire, lavarock, lava_dino, black_dino]),
        (0x88b4e4, mammoth, [snow_wolf, wisp_ice, yeti, mammoth]),
        (0x242c54, zombie_master, [bone_sword, bon_armor, skull_head, shadow_wolf, zombie_big, bat]),
        (0x3c2460, pumpkin_knight, [ghost, pumpkin_knight, zombie_normal, zombie_fat, zombie_horse, werewolf]),
        (0x90bce0, ent, [wolf, ent, slime_orange, orc_wolf, werewolf, mimic_wood]),
        (0x38a8c8, naga_shaman, [bone_fish, hammer_fish, jelly_fish, sword_fish, naga_shaman]),
        (0x68a4f0, angel, [angel, magicBook, towerGuard, towerWolf]),
    ];

    public static void Fill(SpawnManager stage)
    {
        stage.mob_data = new MobData { mob_data = MonsterLooks.Build() };
        // Comes from the text table and not from Worlds, so the two agree only while their rows
        // are kept in the same order and number.
        stage.world_name = [.. Texts.MapFieldName.Rows.Select(row => row.ToString())];
        stage.world_color = Array.ConvertAll(Worlds, world => Color.Hex(world.Sky));
        // The boss is kept apart from the dwellers and need not be one of them: in entry 4
        // orc_lord is missing from the list, while in entry 1 sandman is both.
        stage.bossinfo = Array.ConvertAll(Worlds, world => new BossInfo { mob_kind = world.Boss });
        stage.wml = Array.ConvertAll(Worlds, world => new world_mob_list(world.Dwellers));

        // The rift and the lists below take nothing from Worlds, so a change to a world's dwellers
        // does not reach them.
        stage.rift_color = Color.Hex(0x2a1c4c);
        stage.rift_mob_list = new(shadow_wolf, ghost, skull_head, black_dino, bon_armor, swip_blue);
        stage.rp_dun_mob_list = new(rp_turtle, rp_rhino, rp_deer, rp_snail, mimic_rp);
        stage.jewel_mob_list = new(blue_jewel, jewel_slime, miner);
        stage.pet_fire_mob_list = new(wisp_fire, lava_slime, lavarock);
        stage.pet_water_mob_list = new(wisp_ice, swip_blue, jelly_fish);
        stage.pet_earth_mob_list = new(stone_golem, sandman, ent);

        // Target n has its nest in world n.
        stage.bounty_mob_list = new(bounty_bear, bounty_worm, bounty_seiren, zombie_master, bounty_griffon, dragon_green, rp_golem);
    }
}

namespace Quilvane.Game.Combat.Stage;

// Setting up the monsters of the dungeons and the town.
public partial class SpawnManager
{
    private const int MineKinds = 3;

    public world_mob_list rp_dun_mob_list;
    public world_mob_list rift_mob_list;
    public world_mob_list bounty_mob_list;
    public world_mob_list jewel_mob_list;
    public world_mob_list pet_fire_mob_list;
    public world_mob_list pet_water_mob_list;
    public world_mob_list pet_earth_mob_list;
    public Node obj_ready;

    private Routine? countdown;

    public void Dungeon_Battle_Start(Action action)
    {
        action();
        gm.player.ps = player_state.battle;
    }

    /// <summary>Shows the ready sign, then starts the mode's clock and the battle, unless a reset comes first.</summary>
    public void StartCountdown(Action startClock) => countdown = Start(Cor_Dungeon_Countdown(startClock));

    public void CancelCountdown()
    {
        countdown?.Stop();
        obj_ready.Hide();
    }

    public IEnumerator<Wait> Cor_Dungeon_Countdown(Action timer_action)
    {
        obj_ready.Show();
        yield return Wait.Seconds(2 * gm.time_mult);
        Dungeon_Battle_Start(timer_action);
        obj_ready.Hide();
    }

    public void Refresh_Rift()
    {
        BeginSetUp();
        bool isMaster = rift_kill_count + 1 == gm.rift_mgr.clear_num;
        mob.lv = gm.rift_mgr.rift_stage;
        var row = gm.ep.list_zip_data_monster[mob.lv];
        SetReducedHp(isMaster ? row.rift_boss_hp.Value : row.rift_mob_hp.Value);
        ApplyKind(Rng.Pick(rift_mob_list.mob));
        mob.txt_name.Text = $"Lv{mob.lv} {(isMaster ? gm.lm.rift_master : gm.lm.rift_keeper)}";
        SetScale(isMaster ? 17 : NormalScale);
    }

    public void Refresh_rp_dungeon() =>
        SetUpPlain(Rng.Range(500, 1500), Rng.Pick(rp_dun_mob_list.mob), gm.rp_dun_mgr.rp_dun_kill_count == 9 ? 9 : 6);

    public void Refresh_Bounty_Hunt()
    {
        BeginSetUp();
        var hunt = gm.bhm;
        mob.hp_origin = BigInteger.Parse(gm.ep.data_bounty[hunt.StoredTarget].bounty_mob_hp);
        Count_Mob_Hp_Debuff();
        mob.hp = BigInteger.Min(Prefs.GetBig(hunt.bounty[hunt.current_lv].mob_hp_savename), mob.hp_origin);
        ApplyKind(bounty_mob_list.mob[hunt.current_lv]);
        mob.txt_name.Text = mob.mob_name;
        mob.img.Scale = hunt.mob_size[hunt.current_lv];
    }

    public void Refresh_Jewel_Dungeon() => SetUpPlain(Rng.Range(500, 1500), jewel_mob_list.mob[Rng.Range(0, MineKinds)], 9);

    public void Refresh_Pet_Dungeon()
    {
        var element = gm.pet_dun.current_dungeon switch
        {
            0 => pet_fire_mob_list,
            1 => pet_water_mob_list,
            2 => pet_earth_mob_list,
            _ => null,
        };
        SetUpPlain(Rng.Range(150, 400), element is null ? current_mob : Rng.Pick(element.mob), DrawScale());
    }

    public void Refresh_Food_Dungeon() => SetUpPlain(Rng.Range(100, 300), Rng.Pick(wml[world].mob), DrawScale());

    public void RefreshTownMonster() => SetUpPlain(gm.bigIntStringfier.ReverseStringfy("1KZ"), Rng.Pick(wml[world].mob), DrawScale());

    public void RefreshTowerDungeonMonster()
    {
        BeginSetUp();
        SetReducedHp(gm.towerDungeonMgr.CurMonsterHp());
        ApplyKind(Rng.Pick(gm.towerDungeonMgr.towerDungeonMonsters));
        mob.txt_name.Text = Texts.MobName.TowerGuard;
        SetScale(current_mob switch
        {
            mob_list.mimic_rp => 4,
            mob_list.towerGuard => 7,
            _ => 5,
        });
    }

    public void RefreshSwordDungeonMonster()
    {
        BeginSetUp();
        var dungeon = gm.swordDungeonMgr;
        bool isLast = dungeon.killCount >= dungeon.CLEAR_KILL_COUNT - 1;
        SetFullHp(isLast ? 4500 : Rng.Range(900, 1200));
        dungeon.SettingMonsterImage();
        SetScale(isLast ? 20 : 15);
        mob.size = isLast ? Mob_Size.medium : Mob_Size.big;
    }

    private static int DrawScale() => Rng.Range(11, 17);

    private void SetUpPlain(BigInteger hp, mob_list kind, float scale)
    {
        BeginSetUp();
        SetFullHp(hp);
        ApplyKind(kind);
        mob.txt_name.Text = mob.mob_name;
        SetScale(scale);
    }

    private void SetReducedHp(BigInteger hp)
    {
        mob.hp_origin = hp;
        Count_Mob_Hp_Debuff();
        mob.hp = mob.hp_origin;
    }
}

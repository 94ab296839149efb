using Quilvane.Game.Growth.Perks;

namespace Quilvane.Game.Combat.Stage;

// Setting up the next monster of the field.
public partial class SpawnManager
{
    private const int StageBossSoulFactor = 20;
    private const int NamedBossSoulFactor = 50;
    private const float NormalScale = 10;
    private const float BossScale = 15;
    private const int HpDecreasePerk = 2;
    private const int RankingDownloadReach = 100;

    /// <summary>They replace the named boss of their world. Entry n is row n of the table "named_mob_name".</summary>
    private static readonly (int Stage, mob_list Kind, float Scale)[] GreatBosses =
    [
        (200, mob_list.dragon_red, 10.5f),
        (250, mob_list.king_skull, 10.5f),
        (300, mob_list.dragon_black, 10.5f),
        (400, mob_list.time_keeper, 10),
        (500, mob_list.hunter, 6),
        (600, mob_list.rp_golem, 8),
    ];

    public mob_list current_mob;
    public BigInteger debuff_hp;

    /// <summary>The soul of one plain monster without temporary boosts.</summary>
    public BigInteger nonBuffedDropSoul;

    private static bool ShowsRankers => Services.Device.Platform != DevicePlatform.IOS;

    private int StoredStage => Math.Clamp(Prefs.GetInt(currentStage_savename), 0, monster_lv_max);

    public void Refresh()
    {
        BeginSetUp();
        mob.lv = StoredStage;
        var row = gm.ep.list_zip_data_monster[mob.lv];
        mob.drop_soul = row.drop_soul.Value;

        if (kill_count == BossKillCount)
        {
            SetUpBoss(row.hp_boss.Value);
        }
        else
        {
            SetFullHp(row.hp.Value);
            mob.txt_boss_time.Hide();
            Set_Mob_Info();
            SetScale(NormalScale);
            mob.txt_name.Text = $"Lv{mob.lv} {mob.mob_name}";
        }

        Count_Mob_Hp_Debuff();
        mob.hp = mob.hp_origin;
    }

    public void Set_Mob_Info() => ApplyKind(Rng.Pick(wml[world].mob));

    public void Count_Mob_Hp_Debuff()
    {
        debuff_hp = 0;
        TakeOff(gm.arti_debuff.lv);
        TakeOff((int)gm.pm.stat_mob_hp_decrease);
        if (gm.perkSuperMgr.IsPerkActive(EPerkType.Global, HpDecreasePerk))
            TakeOff(gm.perkSuperMgr.GetAmount<int>(EPerkType.Global, HpDecreasePerk));

        debuff_hp += StatValidater.Instance.GetValidatedIncrement(StatType.Field_Mob_Hp_Decrease, mob.hp_origin);
        mob.hp_origin -= debuff_hp;

        void TakeOff(int percent) => debuff_hp += gm.nc.BigIntPercent(mob.hp_origin, 1, percent);
    }

    public void CountNonBuffedDropSoul()
    {
        gm.Count_Drop_Soul();
        nonBuffedDropSoul = gm.no_buffed_drop_soul;
        if (mob.is_boss)
            nonBuffedDropSoul /= mob.named ? NamedBossSoulFactor : StageBossSoulFactor;
    }

    private void SetUpBoss(BigInteger hp)
    {
        SetScale(BossScale);
        SetFullHp(hp);
        mob.is_boss = true;
        if (mob.lv >= 1 && mob.lv % StagesPerWorld == 0)
            MakeNamedBoss();
        else
            MakeStageBoss();

        if (ShowsRankers)
            Check_Keeper_Appear();

        string title = !isRanker ? gm.lm.boss : isRankerShadow ? Texts.GlobalInfo.GhostOfRanker : Texts.GlobalInfo.NextRival;
        mob.txt_name.Text = $"Lv{mob.lv} {title} {mob.mob_name}";
    }

    private void MakeStageBoss()
    {
        bool nearsRecord = mob.lv >= Prefs.GetInt(highestStage_savename) - RankingDownloadReach;
        if (ShowsRankers && nearsRecord && !gm.rank_mgr.IsDownloadedRankData)
            gm.rank_mgr.DownloadRankData();

        mob.drop_soul *= StageBossSoulFactor;
        Set_Mob_Info();
    }

    private void MakeNamedBoss()
    {
        mob.drop_soul *= NamedBossSoulFactor;
        mob.named = true;

        int great = Array.FindIndex(GreatBosses, boss => boss.Stage == mob.lv);
        if (great < 0)
        {
            ApplyKind(bossinfo[world].mob_kind);
            mob.mob_name = bossinfo[world].mob_name;
            return;
        }

        ApplyKind(GreatBosses[great].Kind);
        mob.mob_name = gm.lm.named_mob_name[great];
        SetScale(GreatBosses[great].Scale);
    }

    /// <summary>The waiting monster cannot be hit until the dash reaches it.</summary>
    public void BeginSetUp()
    {
        gm.player.wait_mob.god = true;
        gm.player.encount = false;
    }

    private void SetFullHp(BigInteger hp) => mob.hp = mob.hp_origin = hp;

    private void SetScale(float scale) => mob.img.Scale = new Vec2(scale, scale);

    public void ApplyKind(mob_list kind)
    {
        current_mob = kind;
        mob_data.Chance_Mob_Data(kind, mob.m_ani);
    }
}

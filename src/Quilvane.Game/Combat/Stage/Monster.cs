namespace Quilvane.Game.Combat.Stage;

/// <summary>One of the field's two enemies, which take turns: one is fought while the other waits further right.</summary>
public partial class Monster : KestamBehaviour
{
    private const double Spacing = 10;

    private static readonly Vec2 DeathEffectOffset = new(1, -2);

    public readonly BigIntStringfier bigIntStringfier = new();
    public readonly BigIntStringHolder bigIntHolder = new();

    public mob_list kind;
    public string mob_name = "";
    public int lv;
    public BigInteger hp_origin;
    public float hp_percent;

    /// <summary>The hit points in whole percent, as text.</summary>
    public string ad = "";
    public BigInteger drop_soul;
    public bool is_boss;
    public bool named;
    public bool is_rift_boss;
    public bool low_hp;

    /// <summary>Invulnerable, until the dash arrives.</summary>
    public bool god;
    public int hit_count;
    public Mob_Size size;
    public Color dead_color;
    public Routine? CorKeeperSyncLoop;

    /// <summary>Stands on the ground and carries the display scale. It holds the animator, and a ghost that stands in for it.</summary>
    public Node img;
    public Animator m_ani;
    public Shake m_shake;

    // Both monsters share one panel.
    public Node obj_monster_info;
    public Image img_hp;
    public Label txt_hp;
    public Label txt_name;

    /// <summary>Setting it to 0 or less is a kill.</summary>
    public BigInteger hp
    {
        get;
        set
        {
            FlinchKeeper(gm.sm.keeper);
            if (gm.sm.gt == SpawnManager.game_type.swordDungeon)
                FlinchKeeper(gm.swordDungeonMgr.keeper);

            field = value;
            RefreshHpBar();
            RefreshHpText();
            gm.perkSuperMgr.perk_execute.Check_Execute();
            m_ani.Trigger("Attacked");
            if (value.Sign <= 0)
                Die();
        }
    }

    public void Show() => m_ani.Show();

    public void Hide() => m_ani.Hide();

    public void RefreshHpText()
    {
        if (obj_monster_info.Shown)
            txt_hp.Text = bigIntHolder.Convert("mob_hp", hp);
    }

    /// <summary>Forgets the last fight, with its timers, for a change of mode.</summary>
    public void Reset()
    {
        StopAllRoutines();
        Node.Show();
        Show();
        god = is_boss = is_rift_boss = low_hp = named = false;
        img.Scale = Vec2.One;
    }

    public IEnumerator<Wait> Cor_Dead_Delay(float delay_time)
    {
        var player = gm.player;
        if (player.ps != player_state.stop)
            player.ps = player_state.idle;

        yield return Wait.Seconds(delay_time);
        bool hasNext = gm.sm.mob == player.mob;
        if (hasNext && !gm.dungeon_over && player.ps != player_state.stop)
            player.ps = player_state.move;
    }

    public IEnumerator<Wait> LoopForSyncKeeprAnim(Keeper targetKeeper) => Wait.Frames(3).Then(targetKeeper.PlayStandAnimation);

    private void FlinchKeeper(Keeper? keeper)
    {
        if (keeper is not { IsActive: true })
            return;

        keeper.PlayHitAnimation();
        CorKeeperSyncLoop?.Stop();
        CorKeeperSyncLoop = Start(LoopForSyncKeeprAnim(keeper));
    }

    private void RefreshHpBar()
    {
        ad = (hp * 100 / hp_origin).ToString();
        if (ad.Length > 7)
            ad = ad[..5];

        hp_percent = float.Parse(ad) * 0.01f;
        img_hp.FillAmount = hp_percent;
    }

    private void Die()
    {
        var (stage, player) = (gm.sm, gm.player);
        hp_percent = 1;
        gm.perkSuperMgr.perk_execute.is_add_boss_time_active = false;
        gm.perkSuperMgr.perk_execute.Disable_Execute();

        // A ghost's boss gets its own look back during the kill, but it is the ghost that the player saw fall.
        var look = m_ani.Shown ? m_ani.Set : null;
        stage.Mob_Dead();
        if (stage.mob != player.wait_mob)
            god = player.wait_mob.god = true;

        CountForQuests();
        PlayDeathEffect(look);
        DropTimedRewards();
        Start(Cor_Dead_Delay(stage.change_world ? 1 : 0.05f));
        stage.change_world = false;
        is_boss = named = false;

        Node.Position = player.wait_mob.Node.Position + new Vec2(Spacing, 0);
        player.SwapMonsters();
        m_ani.Load(MobData.AnimationPrefix + "slime");
        if (stage.kill_count == 1)
            stage.CountNonBuffedDropSoul();
    }

    private void CountForQuests()
    {
        switch (size)
        {
            case Mob_Size.big: gm.qc.Add_Big_Mob_Count(); break;
            case Mob_Size.medium: gm.qc.Add_Medium_Mob_Count(); break;
            case Mob_Size.small: gm.qc.Add_Small_Mob_Count(); break;
        }
    }

    private void PlayDeathEffect(AnimationSet? look)
    {
        var effect = (Eff_Dead)gm.obj_pool_mgr.dead_pool.PopObject();
        effect.particles.Color = dead_color;
        effect.Node.Position = Node.Position + DeathEffectOffset;
        effect.remains.Fall(look, img);
    }

    private void DropTimedRewards()
    {
        if (gm.mm.monster_ruby_drop)
        {
            gm.Effect_Get_Item("ruby", null);
            gm.ruby++;
            gm.mm.monster_ruby_drop = false;
            gm.mm.Start_Ruby_Timer();
        }

        gm.rift_mgr.DropTicket();
        gm.rp_dun_mgr.Drop_Ticket();
    }
}

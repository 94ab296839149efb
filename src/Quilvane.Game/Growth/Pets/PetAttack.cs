/*
 * Keeps the pet striking while one is out. Start_Attack counts the cool-down and starts
 * Cor_Cooltimer, which ticks it down and drives the gauge; at zero it calls Do_Attack, which hits
 * the mob and calls Start_Attack again. Currnt_Cor_Cooltimer holds the latest routine, so that a
 * restart or Cancel can stop it. The end of the dungeon run breaks the circle.
 */
namespace Quilvane.Game.Growth.Pets;

/// <summary>The pet's strike and its cool-down.</summary>
public sealed class PetAttack : KestamBehaviour
{
    private const float HitHeight = -2.18f;
    private static readonly Color NumberColor = new(0, 0.47f, 0.8f);

    public readonly float gap = 0.1f;
    public readonly float cooltime_origin = 2;
    public float cooltime;
    public float cooltime_start;
    public Routine? Currnt_Cor_Cooltimer;

    public Image img_cooltime;
    public Node eff_fire;
    public Node eff_ice;
    public Node eff_earth;

    /// <summary>Holds the three hit effects.</summary>
    public Node eff_all;

    /// <summary>Restarts the cool-down, if a pet is out.</summary>
    public void Start_Attack()
    {
        if (gm.pm.currnt_pet_num == PetManager.NoPet)
            return;

        Currnt_Cor_Cooltimer?.Stop();
        // Each point of strike speed takes half a percent off: 40 points give 2 * (1 - 0.2) = 1.6.
        cooltime = cooltime_start = cooltime_origin * (1 - 0.005f * gm.pm.stat_pet_strike_speed);
        Currnt_Cor_Cooltimer = Start(Cor_Cooltimer());
    }

    /// <summary>Stops the cool-down and empties its gauge.</summary>
    public void Cancel()
    {
        Currnt_Cor_Cooltimer?.Stop();
        img_cooltime.FillAmount = 0;
    }

    /// <summary>A strike that falls between two fights is lost.</summary>
    public void Do_Attack()
    {
        if (gm.player.ps == player_state.battle)
        {
            ShowStrike();
            gm.player.mob.hp -= gm.pet_atk;
            gm.PopDamage(gm.pet_atk, NumberColor, critical: false);
        }

        // Stands outside the battle check, so the pet goes on after a lost strike.
        Start_Attack();
    }

    private static void Scatter(ObjectPool<PoolableObject> pool, double x) =>
        pool.PopObject().Node.At(x + Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f) + HitHeight);

    private void ShowStrike()
    {
        var (effect, sound) = gm.pm.pet[gm.pm.currnt_pet_num].pe switch
        {
            pet_element.fire => (eff_fire, "fire"),
            pet_element.water => (eff_ice, "ice"),
            _ => (eff_earth, "Crit_2"),
        };
        effect.Restart();
        gm.Play_SoundEff(sound);
        gm.pm.ani_pet.Trigger("strike");

        double x = gm.player.pp.X;
        eff_all.At(x, 0);
        Scatter(gm.obj_pool_mgr.slash_pool, x + 2);
        Scatter(gm.obj_pool_mgr.touch_pool, x + 1.5);
    }

    private IEnumerator<Wait> Cor_Cooltimer()
    {
        do
        {
            // The wait is scaled by time_mult but the count is not, so a cool-down takes the same
            // number of ticks at any game speed.
            yield return Wait.Seconds(gap * gm.time_mult);
            cooltime -= gap;
            img_cooltime.FillAmount = cooltime / cooltime_start;
        }
        while (cooltime > 0 && !gm.dungeon_over);

        // The end of the run can leave the loop with time remaining, and then no strike falls.
        if (cooltime <= 0)
            Do_Attack();

        // The strike has started the next cool-down, and may itself have ended the run.
        if (gm.dungeon_over)
            Currnt_Cor_Cooltimer?.Stop();
    }
}

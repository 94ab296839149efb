using Quilvane.Game.LiveOps.HumanCheck;

namespace Quilvane.Game.Shell.Ui.FlyingRuby;

/// <summary>The ruby that crosses the field about once a minute and pays when it is caught.</summary>
public class RubyFly : KestamBehaviour
{
    public const int FlightCount = 2;

    private const int DailyCounter = 9;

    public Node obj_rubyfly;
    public Animator ani_fly;
    public ParticleEmitter eff_ruby;
    public Node eff_round;

    public float flytime_origin;

    /// <summary>Seconds until the next flight.</summary>
    public float flytime;

    /// <summary>The percent of catches that open the human check.</summary>
    public float botCheckerChance = 10;

    public Routine? Cor_Current_Timer;

    private bool InField => gm.sm.gt == SpawnManager.game_type.field;

    public static string FlightPath(int flight) => $"animation/RUBY_FLY_{flight}";

    /// <summary>Starts a fresh countdown in the field, and takes the ruby away anywhere else.</summary>
    public void Reset()
    {
        if (!InField)
        {
            Disable();
            return;
        }

        flytime = flytime_origin = Rng.Range(60, 70);
        Resume();
    }

    public void Disable()
    {
        Cor_Current_Timer?.Stop();
        obj_rubyfly.Hide();
        eff_ruby.Hide();
    }

    /// <summary>Goes on with the seconds that were left.</summary>
    public void Resume()
    {
        Cor_Current_Timer?.Stop();
        if (InField)
            Cor_Current_Timer = Start(Cor_Timer());
    }

    public void Get_Fly()
    {
        int rubies = Rng.Range(3, 8);
        gm.ruby += rubies;
        Burst(rubies);
        gm.Play_SoundEff("Cash");

        gm.info.total_rubyfly++;
        gm.info.info_total_rubyfly.Text = $"{gm.info.total_rubyfly:N0}";
        gm.daily_quest.count[DailyCounter]++;
        Reset();

        bool bossFight = gm.player.mob.txt_boss_time.Shown;
        if (!bossFight && Rng.Range(0, 100) < botCheckerChance && InField)
            gm.bc.Open_BotChecker(BotCheckerType.ruby_fly);
    }

    protected override void OnCreate()
    {
        if (InField)
            Reset();
    }

    private void Burst(int rubies)
    {
        eff_ruby.Position = eff_round.Position = obj_rubyfly.Position + obj_rubyfly.Pose.Offset;
        eff_ruby.MaxParticles = rubies;
        eff_ruby.Restart();
        obj_rubyfly.Hide();
        eff_round.Restart();
    }

    private IEnumerator<Wait> Cor_Timer()
    {
        do
            yield return Wait.Seconds(gm.time_mult);
        while (--flytime > 0);

        ani_fly.Load(FlightPath(Rng.Range(0, FlightCount)));
        obj_rubyfly.Show();
        ani_fly.Speed = 1 / gm.time_mult;
    }
}

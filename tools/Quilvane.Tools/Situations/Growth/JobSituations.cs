/*
 * Gives one situation for the jobs, which opens their window through its manager and stops half a
 * second after Invest was held.
 */
namespace Quilvane.Tools.Situations.Growth;

public sealed class JobSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("jobs", host => host.With("job_str_lv_0", 10).With("job_str_lv_1", 9).With("job_str_lv_3", 6).With("ruby", 300), game =>
        {
            game.Hub.jm.Open();
            game.Play(0.25);
            game.Hold(game.Find(Texts.UiJobs.Invest), 1);
            game.Play(0.5);
        }),
    ];
}

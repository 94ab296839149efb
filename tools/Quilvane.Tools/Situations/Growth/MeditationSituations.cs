/*
 * Shows meditation before the claim, after it and after its confirmation. All three write the
 * Traveller profile and run Return, which sleeps 95.6 minutes before it opens the tab, so that the
 * page has time away to reckon with.
 */
namespace Quilvane.Tools.Situations.Growth;

public sealed class MeditationSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("meditation", Traveller, Return),
        Situation.InMain("meditation-claim", Traveller, game =>
        {
            Return(game);
            game.Click(Texts.UiMeditation.Claim);
        }),
        Situation.InMain("meditation-claimed", Traveller, game =>
        {
            Return(game);
            game.ClickThrough(Texts.UiMeditation.Claim, "confirm");
        }),
    ];

    private static void Traveller(HeadlessHost host) => host.With("monster_lv", 44).With("highest_lv", 44);

    private static void Return(HeadlessGame game)
    {
        game.Sleep(TimeSpan.FromMinutes(95.6));
        game.ClickThrough(Texts.UiMenus.Bearer, Texts.UiMeditation.Tab);
    }
}

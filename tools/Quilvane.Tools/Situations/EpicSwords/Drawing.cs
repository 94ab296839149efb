using Quilvane.Game.EpicSwords.Draws;
using Quilvane.Game.EpicSwords.Unlock;
using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Tools.Situations.EpicSwords;

/// <summary>Steps that the situations and tests of the hon draws share.</summary>
public static class Drawing
{
    public static HeadlessHost WithStones(this HeadlessHost host, int sealedSwords = 0, int points = 0, int cheap = 0) => host
        .AtStage(44)
        .With("tutorial_epic_sword_system", 1)
        .With(EpicSwordGachaManager.NORMAL_GACHA_EA_SAVENAME, sealedSwords)
        .With(EpicSwordGachaManager.BONUS_GACHA_POINT_SAVENAME, points)
        .With(EpicSwordGachaManager.CHEAP_GACHA_EA_SAVENAME, cheap);

    /// <summary>Sets the normal stream so that its next draws pass the test, which gets their rank letters.</summary>
    public static void ForeseeRanks(this HeadlessGame game, int draws, Func<string, bool> wanted)
    {
        const string Key = EpicSwordGachaManager.NORMAL_GACHA_SEED_STATE_SAVENAME;
        var table = EpicSwordGachaManager.instance.TableOf(EGachaType.normal)!;
        string stream;
        do
            stream = game.Profile.GetString(Key, "");
        while (!wanted(string.Concat(Enumerable.Range(0, draws).Select(_ => NextLetter()))));
        game.Profile.SetString(Key, stream);

        string NextLetter() => table.LetterAt(new RandomGenerator(RandomSeedManager.instance.CurrentSeed(Key)).Range(0f, 100f));
    }

    public static void OpenStonesPage(this HeadlessGame game)
    {
        // Set only now: a profile that starts this far on is first told the stories of all its artifacts.
        game.Hub.sm.highest_lv = EpicSwordTutorial.SYSTEM_UNLOCK_REQUIRE_LV;
        game.Click(Texts.UiMenus.EpicSwords);
        game.Play(0.25);
        if (!EpicSwordGachaManager.instance.winGachaMenu.IsShownInHierarchy)
            game.Click(Texts.UiEpicDraws.Tab);
        game.Play(0.25);
    }

    public static void Draw(this HeadlessGame game, EGachaType type)
    {
        game.Click("draw_" + type);
        game.Play(2);
    }
}

/*
 * Builds the states of the epic sword window and of the epic skins. Sword and Holding turn a few
 * numbers into the saved inventory, and Open walks through the menu once the game runs. The Window
 * entries share the profile of Collector, so the captions they click have to agree with the swords
 * it holds. Sword, Holding and Open are public, so other callers can set up swords the same way.
 */
using System.Text.Json;
using Quilvane.Game.EpicSwords;
using Quilvane.Game.EpicSwords.Unlock;
using Quilvane.Game.Shell.Ui.Kit;

namespace Quilvane.Tools.Situations.EpicSwords;

public sealed class CollectionSituations : ISituations
{
    /// <summary>
    /// The first entry holds no swords: Holding saves an empty list but still marks the system as
    /// unlocked. Plain strings are control names, while captions and sword names are wrapped in
    /// functions.
    /// </summary>
    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("epic-list-new", host => Holding(host), game => Open(game)),
        Window("epic-info"),
        Window("epic-craft", () => [Listed("2_s", 1)]),
        Window("epic-story", "Button_Story"),
        Window("epic-level", "Button_LvUp"),
        Window("epic-evolution", () => [Listed("2_a", 9), "Button_LvUp", Hon("0_c")]),
        Window("epic-upgrade", () => ["Button_Upgrade", Hon("1_s"), Hon("2_s")]),
        Window("epic-mastery", "Button_Perk", "perk_2"),
        Window("epic-quick-slot-tab", "Button_QuickSlot", "Button_Select (1)"),
        Window("epic-merge", () => ["Button_OpenMerge", Hon("0_c"), Hon("0_c")]),
        Window("epic-dungeon-gate", () => [Texts.UiEpicSwords.Dungeon]),
        Situation.InMain("epic-skins", Collector, ShowSkins),
    ];

    /// <summary>A record as play would have left it. Level 0 is a sword that is not crafted.</summary>
    public static EpicSword Sword(string id, int level, int hons = 0, int upgrades = 0, int mastery = 0) => new()
    {
        Id = id,
        RankType = Enum.Parse<EpicSwordRankType>(id[^1..], ignoreCase: true),
        IsHave = level > 0,
        Level = Math.Max(level, 1),
        Hon = hons,
        UpgradeCount = upgrades,
        Mastery = mastery,
        Perk_Level = new int[level / EpicSword.LevelsPerEvolution],
    };

    /// <summary>A profile with the epic swords unlocked, and these records.</summary>
    public static HeadlessHost Holding(HeadlessHost host, params EpicSword[] swords) => host
        .With(EpicSwordTutorial.SYSTEM_TUTORIAL_SAVENAME, 1)
        .With(EpicSwordManager.userEpicSwordInventorySaveName, JsonSerializer.Serialize(swords));

    /// <summary>Opens the menu, and clicks these controls in turn.</summary>
    public static void Open(HeadlessGame game, params string[] controls)
    {
        game.Click(Texts.UiMenus.EpicSwords);
        // The window gets a quarter second to open; the controls after it are clicked with no play
        // between them.
        game.Play(0.25);
        Array.ForEach(controls, game.Click);
    }

    private static Situation Window(string name, params string[] controls) => Window(name, () => controls);

    /// <param name="controls">Asked for once the game runs, so that the captions are in its language.</param>
    private static Situation Window(string name, Func<string[]> controls) => Situation.InMain(name, Collector, game => Open(game, controls()));

    /// <summary>
    /// Gives the caption of a sword in the list, level included, so it has to match the record. 2_s
    /// is held at level 0, which Sword saves as level 1 with IsHave false, and is therefore clicked
    /// as Lv.1. The manager's instance must exist, so this is called only in a running game.
    /// </summary>
    private static string Listed(string id, int level) => $"{EpicSwordManager.instance.GetEpicSwordInfo(id).sword_name}(Lv.{level})";

    /// <summary>
    /// A hon is found by its sword's name plus the suffix. Naming the same one twice, as epic-merge
    /// does with 0_c, clicks it twice.
    /// </summary>
    private static string Hon(string id) => EpicSwordManager.instance.GetEpicSwordInfo(id).sword_name + Texts.Epicsword.HonSuffix;

    /// <summary>
    /// Changing the level of 2_a or 2_s also means changing the Listed calls above. The result of
    /// Holding is dropped, so this relies on With changing the host itself.
    /// </summary>
    private static void Collector(HeadlessHost host) => Holding(
            host,
            Sword("1_s", 32, hons: 3, upgrades: 64, mastery: 7),
            Sword("2_a", 9, hons: 1),
            Sword("7_b", 20, upgrades: 100, mastery: 10),
            Sword("0_c", 10, hons: 8),
            Sword("2_s", 0, hons: 2))
        .With(EpicSwordManager.curEquipSwordSaveName, "1_s")
        .With("exp", 1_250_000).With("ruby", 900).With("rfp", 12_000)
        .With("fire_element", 2400).With("water_element", 90).With("earth_element", 12_800);

    private static void ShowSkins(HeadlessGame game)
    {
        game.Click(Texts.UiMenus.Sword);
        game.Play(0.25);
        game.Click(Texts.UiSword.Skins);

        // Among the tabs only: in some languages the menu of the epic swords has the same caption.
        game.Click(game.Shown<TabBar>().SelectMany(bar => bar.All<Label>()).First(label => label.Text == Texts.UiSword.EpicSkins));
        // This skin is looked for only after the epic tab has been clicked.
        game.Click("sword_skin_epic_1");
        game.Click(game.Hub.lm.equip);
    }
}

/*
 * Opens the test panels, one method for each. Most add a test behaviour to the scene, wrap it in a
 * window and pass that to Open; the trophy room instead swaps the game's host for a test host and
 * puts a strip of keys along the bottom of the canvas. Values that change while a panel is up are
 * shown through LiveText, which asks its function again each frame.
 */
using Quilvane.Game.LiveOps.Trophies;
using Quilvane.Game.LiveOps.Trophies.Binding;

namespace Quilvane.Game.DevPanel.TestPanels;

/// <summary>Opens a test panel over a running "main", whose managers it works on. Only the tools do so.</summary>
public static class TestPanelScene
{
    /// <summary>
    /// Captions for UserStatus.Values, paired by position alone. A new value needs its key at the
    /// same place in this list, or the captions after it shift to the wrong numbers.
    /// </summary>
    private static readonly string[] StatusKeys =
    [
        "RelicPoints", "StagePoints", "Exp", "RiftPoints", "HunterCoins", "UltimateStones", "RubyPassDays", "Ingredients", "Boosts",
        "Skill", "BuffSkill", "MeleeHelper", "RangeHelper", "Perk", "MightPotions", "HastePotions", "FrenzyPotions",
        "Draws", "BonusPoints", "SingleDrawsUsed", "FiveDrawsUsed", "BonusDrawsUsed", "EpicSword", "HonS", "HonA", "HonB", "HonC", "Jewels", "Tower",
    ];

    public static void OpenEventWallet(Scene scene) => Open(scene, new Test_EventWallet());

    public static void OpenStatus(Scene scene)
    {
        var summary = scene.Add(new UserStatus { stat = [.. StatusKeys.Select(key => new status { key = key })] });
        string line = "";
        // The lambda captures line, so the one variable outlives this method and is filled anew on
        // each call.
        var text = new LiveText(() =>
        {
            summary.Setting_User_Status(ref line);
            return line;
        });
        Open(scene, new Window("Status", 640) { Labels.Paragraph().AlignedLeft().With(text) });
    }

    public static void OpenAvatar(Scene scene)
    {
        // The avatar is dressed in the tester's OnHidden, which is why the "Dress" key restarts
        // the node instead of calling a dressing method.
        var tester = scene.Add(new AvatarCostumeEpicSwordTester { target = new Node().Sized(110, 110) });
        Open(scene, new Window("Avatar")
        {
            new Card { tester.target }.High(240),
            Labels.Strong(tester.coustumStr),
            new ButtonRow { new ActionButton("Dress", tester.Node.Restart, Palette.Buy) },
        });
    }

    public static void OpenRandomSeed(Scene scene)
    {
        // The seed is set before the behaviour joins the scene, because OnCreate reads it.
        var test = scene.Add(new RandomSeedTest { ranSeed = 1234 });
        // Drawn numbers are reported through the log alone, so it has to be on.
        Log.Enabled = true;
        Open(scene, new Window("Random seed", 440)
        {
            Labels.Paragraph($"Each draw goes to the log. The stored state of seed {test.ranSeed}:"),
            Labels.Statement().With(new LiveText(() => $"{test.state.s0}, {test.state.s1}, {test.state.s2}, {test.state.s3}")),
            new ButtonRow
            {
                new ActionButton("Draw", test.CountRandomNumber, Palette.Buy),
                new CommandKey("Start over after the next draw", () => test.stateClear ^= true, () => test.stateClear).Wide(200),
            },
        });
    }

    /// <summary>Replaces the game's own trophy host for the rest of the scene.</summary>
    public static void OpenTrophyRoom(Scene scene)
    {
        // Exactly one host must be present, as Single throws otherwise. Its camera and open button
        // are carried over to the new room before it is destroyed.
        var host = scene.All<ManagerRoom>().Single();
        var room = new TestTrophyManagerRoom { guiCam = host.guiCam, trophyOpenButton = host.trophyOpenButton };
        scene.All<RootGui>().Single().Node.Destroy();
        host.Destroy();
        scene.Add(room);

        var keys = new Row(3)
        {
            TrophyKey("Increment Cur Slot", room.IncrementSelection),
            TrophyKey("Full Increment Cur Slot", room.CompleteSelection),
            TrophyKey("Reset Info", room.ResetInfo),
            TrophyKey("Log Drop Soul", room.LogDropSoul),
            TrophyKey("Open Trophy GUI ", room.ShowWindow),
            TrophyKey("Meditation 5 min Before Clear", room.AlmostFinishMeditation),
            TrophyKey(() => $"cur DebugLog :  {Log.Enabled}", () => Log.Enabled ^= true),
        };
        // Flips isFold and shows the keys when the result is false: from false it becomes true and
        // the keys disappear. The fold key stands outside that row, so it remains there to bring
        // them back.
        var fold = TrophyKey(() => $"is Fold : {room.isFold}", () => keys.Shown = !(room.isFold ^= true));
        scene.Canvas.Add(new Row(3) { fold.Wide(92), keys.High(36).Growing() }.High(36).Pinned(left: 4, right: 4, bottom: 1));
    }

    private static CommandKey TrophyKey(string caption, Action command) => new CommandKey(caption, command) { Face = Palette.Ruby }.High(36).Growing();

    /// <summary>
    /// The caption starts empty and is filled by a LiveText attached to the label itself, since
    /// LiveText writes to the node it sits on.
    /// </summary>
    private static CommandKey TrophyKey(Func<string> caption, Action command) => TrophyKey("", command).With(key => key.Caption.Add(new LiveText(caption)));

    private static void Open(Scene scene, Window window)
    {
        scene.Canvas.Add(window);
        window.Open();
    }
}

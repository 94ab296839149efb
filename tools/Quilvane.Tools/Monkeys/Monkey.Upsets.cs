/*
 * Disturbs a running game with one randomly chosen upset: a restart, a suspension, a cloud load, a
 * clock set back, bad server replies or a walk into another mode. Upset draws which one. The cloud
 * load and the change of mode first clear the screen and then click through menus with Follow,
 * while the others act on the game or its host directly. They share the game, the random source
 * and the tally with the rest of the class.
 */
using Quilvane.Engine.Platform.Network;

namespace Quilvane.Tools.Monkeys;

// What random clicks would seldom or never bring about.
public sealed partial class Monkey
{
    /// <summary>A short run stays with the screen that it was started on.</summary>
    private const int MovesBeforeUpsets = 150;
    private const int MovesBetweenUpsets = 100;

    /// <summary>
    /// The later ones have status 200 but bodies of the wrong shape, so they get past a check of
    /// the status and reach the code that parses the reply.
    /// </summary>
    private static readonly WebReply[] BadReplies =
    [
        WebReply.NetworkError("Connection refused"),
        new(500, "", "Internal Server Error"),
        new(200, "<html>Sign in to the hotel's network"),
        new(200, ""),
        new(200, "null"),
        new(200, "{}"),
        new(200, "[null]"),
    ];

    private void Upset()
    {
        // Cases are tried from the top, so each bound takes what the ones before left: 15 to 24
        // suspends, a chance of 10 in 100, and the default keeps 52 in 100.
        switch (random.Range(0, 100))
        {
            case < 15:
                game.RestartAtTitle(crash: random.Range(0, 2) == 0, Absence());
                tally.Count("restarts");
                break;
            case < 25:
                game.Suspend(Absence());
                tally.Count("suspends");
                break;
            case < 35:
                LoadFromCloud();
                break;
            case < 40:
                // Goes back by 30 seconds up to about 182 days, which is 30 * 2^19 seconds.
                game.Host.Clock.Now -= Absence();
                tally.Count("clocks_set_back");
                break;
            case < 48:
                SpoilReplies();
                break;
            default:
                ChangeMode();
                break;
        }
    }

    /// <summary>From half a minute to half a year, so that days turn and events come and go.</summary>
    private TimeSpan Absence() => TimeSpan.FromSeconds((int)(30 * Math.Pow(2, random.Range(0f, 19f))));

    private void SpoilReplies()
    {
        var until = game.Played + TimeSpan.FromSeconds(random.Range(5, 120));
        // Asked anew for each request: until the time is up, two in three get a bad reply, and
        // null spoils nothing. The time counts in seconds played, and a later call replaces this
        // handler.
        game.Host.Web.Intercept = _ => game.Played < until && random.Range(0, 3) > 0 ? BadReplies[random.Range(0, BadReplies.Length)] : null;
        tally.Count("server_troubles");
    }

    private void LoadFromCloud()
    {
        if (!ClearTheScreen())
            return;
        var hub = game.Hub;
        Follow("options", Texts.UiCloud.Button, Texts.UiCloud.Load, Texts.UiCloud.Replace);
        // Follow passes over clicks that fail, so only a replaced hub shows that a load took
        // place.
        if (game.Hub != hub)
            tally.Count("cloud_loads");
    }

    private void ChangeMode()
    {
        if (!ClearTheScreen())
            return;
        string dungeons = Texts.UiMenus.Dungeons, enter = Texts.GlobalInfo.Enter;
        // The whole table is built on each call, so a hunt number is drawn whichever way is taken.
        // With a highest_lv of 3 it runs from hunt_0 to hunt_4, one past the highest.
        string[][] ways =
        [
            [dungeons, Texts.GlobalInfo.Rift, enter],
            [dungeons, Texts.GlobalInfo.CaveOfEssence, enter],
            [dungeons, Texts.DungeonCategory.UltiStoneMine, enter],
            [dungeons, Texts.UiHunts.Tower, enter],
            [dungeons, Texts.UiHunts.Bounty, $"hunt_{random.Range(0, game.Hub.bhm.highest_lv + 2)}"],
            [dungeons, Texts.GlobalInfo.ElementalRift, "enter_fire_element", "enter_water_element", "enter_earth_element"],
            [dungeons, Texts.Pvp.Arena, Texts.UiArena.Search],
            [Texts.UiMenus.Bearer, Texts.UiFood.Tab, Texts.UiFood.Hunt, enter],
            ["event_shop", Texts.UiSeasons.Dungeon, "Button_EnterDungeon"],
            ["town"],
        ];
        Follow(ways[random.Range(0, ways.Length)]);
        // The clicks may leave no hub, or end at a shown buy button, which is then pressed if a
        // point to click is found.
        if (game.Hub?.mm.btn_buymsg_buy is { IsShownInHierarchy: true } consent && game.AimAt(consent) is { } point)
            game.ClickAt(point);
    }

    /// <summary>
    /// On false the callers give up their upset without clicking or counting anything.
    /// </summary>
    private bool ClearTheScreen()
    {
        if (!FindTheWayOut())
            return false;
        game.Hub.mm.Close_All_Window();
        return true;
    }

    /// <summary>Passes over what is locked or covered.</summary>
    private void Follow(params string[] clicks)
    {
        foreach (string target in clicks)
        {
            // A miss does not end the walk, so alternatives can be listed one after the other.
            // Time passes only after a hit, to let the screen change before the next click.
            if (game.TryClick(target))
                game.Play(0.25);
        }
    }
}

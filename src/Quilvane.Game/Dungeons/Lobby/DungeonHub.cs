using Quilvane.Game.Dungeons.Entry;

namespace Quilvane.Game.Dungeons.Lobby;

/// <summary>The dungeon menu: the guide on the left; on the right the list of dungeons, or the page of one.</summary>
public sealed class DungeonHub : Row
{
    private readonly GameManager hub;
    private readonly Column lines = new(4) { FitsContent = true, Stretch = true };
    private readonly Node pages = new Node("pages").Growing();
    private readonly Node list;

    public DungeonHub(MainScreen screen)
    {
        (hub, Stretch) = (screen.Hub, true);
        var dungeons = hub.dungeon_mgr;
        dungeons.imgOpenDungeonMark = [.. Enum.GetValues<DungeonMark>().Select(_ => new AlertDot())];
        pages.Add(list = new ScrollList(lines).Filling());
        Add([Guide(dungeons), pages]);

        var loop = new LoopKey(dungeons.Switch_Dungeon_Loop, out dungeons.img_loop_main, out dungeons.txt_loop_main).Named("hub_loop");
        loop.Add(dungeons.imgDungeonLoopMainCover = new Cover(Palette.Dim));
        screen.Menus.Dungeons.AddPage(0, Texts.UiMenus.Dungeons, this, loop);
        dungeons.win_dungeon = screen.Menus.Dungeons;
    }

    /// <summary>Adds a line that opens a page, of about 284 by 290, under a heading with the way back and the tickets.</summary>
    public void AddEntry(DungeonEntry entry, Node content)
    {
        var back = new IconButton("arrow_left", () => Open(list), 30).Named("back");
        var heading = new PageHeading(hub, entry, back);

        var page = new Column { heading, content.Growing() }.Filling().Hidden();
        pages.Add(page);
        AddEntry(entry, () => Open(page));
    }

    /// <summary>Adds a line that opens a window of its own. List that in <see cref="DungeonManager.hubWindows"/>.</summary>
    public void AddEntry(DungeonEntry entry, Action open) =>
        lines.Insert(lines.Children.OfType<DungeonLine>().Count(line => line.Entry.Place <= entry.Place), new DungeonLine(hub, entry, open));

    protected override void OnShown()
    {
        Open(list);
        hub.dungeon_mgr.Dialog_Enter();
    }

    private static KeeperCard Guide(DungeonManager dungeons) =>
        new("guide", DungeonManager.Portrait, dungeons.Dialog_Tap, out dungeons.img_fighter, out dungeons.obj_chat_bubble, out dungeons.txt_line);

    private void Open(Node wanted)
    {
        foreach (var page in pages.Children)
            page.Shown = page == wanted;
    }
}

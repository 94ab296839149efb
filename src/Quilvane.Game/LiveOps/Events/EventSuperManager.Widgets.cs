/*
 * Holds the references into the shared event window. SetGuiObjects finds the widgets by node name
 * under "Base", and InitiateRewardItemGUI calls it before writing to them, so the window must be
 * assigned by then. The first frame also initializes the winter season.
 */
using Quilvane.Game.LiveOps.Events.Seasons;

namespace Quilvane.Game.LiveOps.Events;

// The button and the window that every event dresses as its own.
public sealed partial class EventSuperManager
{
    public IconButton btn_eventShop;
    public Node rewardItemWindow;
    public Template rewardItemBlockOrigin;

    public Label txt_Title;
    public Node Panel_EventItem;
    public Label txt_Point;
    public Image img_Point;
    public Label txt_DailyLimit;
    public Label txt_Point2;
    public Image img_Point2;
    public Label txt_Notice;
    public Node tab_Dungeon;
    public Label txt_EventTimer;
    public Label txt_EventDungeonTicket;

    public void SetGuiObjects()
    {
        // These names must match the window's nodes; a node renamed there has to be renamed here.
        var body = rewardItemWindow.Descendant<Node>("Base");
        txt_Title = body.Descendant<Label>("Text_Title");
        Panel_EventItem = body.Descendant<Node>("Tab_EventItem").Descendant<Node>("Panel");
        txt_Point = body.Descendant<Label>("Text_Point");
        // Both point labels have a child named Image_Icon, so each search starts at its own label
        // to get the right one.
        img_Point = txt_Point.Descendant<Image>("Image_Icon");
        txt_DailyLimit = body.Descendant<Label>("Text_DailyLimit");
        txt_Point2 = body.Descendant<Label>("Text_Point2");
        img_Point2 = txt_Point2.Descendant<Image>("Image_Icon");
        txt_Notice = body.Descendant<Label>("Text_Notice");
        tab_Dungeon = body.Descendant<Node>("Tab_Dungeon");
        txt_EventTimer = body.Descendant<Label>("Text_Timer");
    }

    protected override void OnFirstFrame() => WinterEventGui.Instance.Initialize();
}

namespace Quilvane.Game.Dungeons.Entry;

/// <summary>What a dungeon shows under the monster's gauge: its own readouts, and the way to give up while the run lasts.</summary>
public sealed class RunPanel : Node
{
    private readonly GameManager hub;
    private readonly ActionButton giveUp;

    public RunPanel(GameManager hub, params IEnumerable<Node> readouts)
    {
        this.hub = hub;
        giveUp = new ActionButton(Texts.GlobalInfo.GiveUp, hub.dungeon_mgr.OpenExitWindow, Palette.Ruby).Sized(84, 28);
        this.Filling().Hidden().Add(new ButtonRow { readouts, giveUp }.Sized(340, 28).At(0, 120));
    }

    public Node GiveUpKey => giveUp;

    /// <summary>Adds a second line, for what the player holds.</summary>
    public void AddBalances(params IEnumerable<Node> pills) => Insert(0, new ButtonRow { pills }.Sized(340, 24).At(0, 91));

    protected override void ArrangeChildren()
    {
        giveUp.Shown = !hub.dungeon_over;
        base.ArrangeChildren();
    }
}

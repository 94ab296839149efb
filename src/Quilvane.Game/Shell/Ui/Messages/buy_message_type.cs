namespace Quilvane.Game.Shell.Ui.Messages;

/// <summary>What the confirm window asks.</summary>
public enum buy_message_type
{
    buy,
    upgrade,
    enter,
    use,
    equip,
    get,
    disband,
    lvUp,
}

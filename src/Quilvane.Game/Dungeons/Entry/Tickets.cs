namespace Quilvane.Game.Dungeons.Entry;

/// <summary>The setter that the tickets of the hub's dungeons share.</summary>
public static class Tickets
{
    /// <summary>Clamps, saves and shows a count, and renews the hub's marks.</summary>
    /// <param name="used">Raised first if the count falls.</param>
    public static void Set(ref int count, int value, int ceiling, string key, GameEventType? used, params ReadOnlySpan<Label> texts)
    {
        if (value < count && used is { } use)
            GameEventListener.Listen(use);

        count = Math.Clamp(value, 0, ceiling);
        Prefs.SetInt(key, count);
        foreach (var text in texts)
            text.Text = $"{count} / {ceiling}";
        GameManager.instance.dungeon_mgr.RefreshOpenedDungeonMark();
    }

    /// <summary>Buys one ticket for rubies, or says that they are lacking.</summary>
    public static bool TryBuy(Resourse_Type ticket, int price)
    {
        var gm = GameManager.instance;
        if (gm.ruby < price)
        {
            gm.mm.Pop_Message(gm.lm.not_enough_ruby);
            return false;
        }

        gm.ruby -= price;
        Manager.GetItemMessage(ticket, 1);
        gm.Play_SoundEff("Cash");
        return true;
    }
}

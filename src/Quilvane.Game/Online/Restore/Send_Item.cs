/*
 * Fetches one parcel for the player's id and grants what it holds. Get_Item runs one request at a
 * time, and ItemReceive chooses by the first character: text that opens with a brace goes to the
 * cloud load as a save document, and anything else is split into a list. GrantList cuts each entry
 * into a name and a rest, and TryGrant books it by its name. The public fields keep the last
 * parcel and its parts.
 */
using Quilvane.Engine.Platform.Network;
using Quilvane.Game.EpicSwords;
using Quilvane.Game.Online.Api;
using Quilvane.Game.Online.Cloud;

namespace Quilvane.Game.Online.Restore;

/// <summary>Collects what an operator has queued: a list such as "ruby50,earth100", or a whole save document.</summary>
public sealed class Send_Item : KestamBehaviour
{
    public bool is_on;
    public string str = "";
    public string[] array = [];
    public string[] item_name = [];
    public string[] item_ea = [];

    /// <summary>The names that an entry can have besides those of <see cref="Resourse_Type"/>.</summary>
    public string[] data_item_name = ["earth", "water", "fire", "us", "sp", "time", "hc", "cash", "hon", PanelWord];

    private static string PanelWord => Services.Get<GameSettings>().DeveloperPanelWord;

    public void Get_Item()
    {
        // Set until the reply has been handled, so repeated presses start no second request.
        if (!is_on)
            Start(Cor_Get_Item());
    }

    private IEnumerator<Wait> Cor_Get_Item()
    {
        is_on = true;
        gm.daily_check.icon_loading.Show();
        var call = WebRequest.Get(ServerUtillity.UserUrl(Prefs.GetString("id"), "receive_item?readOnly=n")).Send(this);
        yield return Wait.For(call);

        gm.daily_check.icon_loading.Hide();
        Runtime.Guard(() => ItemReceive(call.Reply));
        is_on = false;
        gm.server.Ban_Check();
    }

    private void ItemReceive(WebReply reply)
    {
        if (reply.Read<Parcel>() is not { } parcel)
        {
            Manager.Messaging(gm.lm.server_connect_fail);
            return;
        }

        str = parcel.sendItem;
        if (str.StartsWith('{'))
            RestoreDocument();
        else
            GrantList();
    }

    private void RestoreDocument()
    {
        // Play stops only for a document that is taken. The cloud load says why it refuses one.
        if (DocumentCheck.Read(str, CloudDataLoadType.sendItem, out var verdict) is not { } document)
        {
            gm.cloud.Refuse(verdict);
        }
        else if (gm.cloud.LoadDataFromSendItem(document))
        {
            gm.player.ps = player_state.stop;
            gm.cloud.obj_load_window.Show();
        }
    }

    private void GrantList()
    {
        array = str.Split(',');
        // The three arrays run in step: "ruby50,earth100" gives the names ruby and earth and the
        // rests 50 and 100.
        item_name = [.. array.Select(NameOf)];
        item_ea = [.. array.Zip(item_name, (entry, name) => entry[name.Length..])];
        // An entry without a known name has an empty one and is passed over here without a
        // warning.
        foreach (var (name, count) in item_name.Zip(item_ea).Where(entry => entry.First.Length > 0))
        {
            // A refused entry neither stops nor undoes the others.
            if (!TryGrant(name, count))
                Log.Warning($"The restore entry \"{name}{count}\" was skipped.");
        }

        // Splitting an empty text gives one empty entry, not none, so array[0] exists.
        Manager.Messaging(array[0].Length == 0 ? "복구 받을 아이템이 없습니다" : "복구 아이템 수령이 완료되었습니다");
    }

    // The longest, or "rp_ticket5" would be relic points.
    private string NameOf(string entry) => data_item_name.Concat(Enum.GetNames<Resourse_Type>())
        .Where(name => entry.StartsWith(name, StringComparison.Ordinal)).MaxBy(name => name.Length) ?? "";

    private bool TryGrant(string name, string count)
    {
        // Comes before the number checks, since what follows hon is a sword's id.
        if (name == "hon")
            return TryGrantHon(swordId: count);

        // The order matters: after the panel word, counts must be whole numbers, and only hc,
        // soul, rp and bp may exceed an int. So soul3000000000 is granted and ruby3000000000
        // refused, as the limit is 2147483647. Names outside Resourse_Type come last.
        if (name == PanelWord)
            gm.cheat.Node.Show();
        else if (!BigInteger.TryParse(count, out var amount))
            return false;
        else if (name == "hc")
            gm.bhm.bp += amount;
        else if (!int.TryParse(count, out int small) && name is not ("soul" or "rp" or "bp"))
            return false;
        else if (Enum.TryParse(name, out Resourse_Type kind))
            Manager.GetItem(kind, amount);
        else
            GrantQuietly(name, small);
        return true;
    }

    private static bool TryGrantHon(string swordId)
    {
        var swords = EpicSwordManager.instance;
        // An unknown id is refused before anything is saved, and GrantList logs it.
        if (!swords.GetTotalAllSwordId().Contains(swordId))
            return false;

        swords.AddHon(swordId);
        swords.Save(cloud: true);
        return true;
    }

    private void GrantQuietly(string name, int count)
    {
        switch (name)
        {
            case "earth": gm.mm.AddItem(Resourse_Type.earth_element, count, 0); break;
            case "water": gm.mm.AddItem(Resourse_Type.water_element, count, 0); break;
            case "fire": gm.mm.AddItem(Resourse_Type.fire_element, count, 0); break;
            case "us": gm.mm.AddItem(Resourse_Type.ultimate_stone, count, 0); break;
            case "sp": gm.mm.AddItem(Resourse_Type.stage_point, count, 0); break;
            // Added as long and then clamped, so a sum past int.MaxValue stays there and does not
            // wrap to a negative.
            case "time": gm.dev_mgr.new_playtime = int.CreateSaturating((long)gm.dev_mgr.new_playtime + count); break;
            case "cash": gm.cash_mgr.AddCash(count); break;
        }
    }

    private sealed record Parcel(string sendItem);
}

using Quilvane.Engine.Resources;
using Quilvane.Game.LiveOps.Mail;

namespace Quilvane.Tools.Checks;

/// <summary>Every sender has a face and something to say, and each sand watch's text names the kills that it pays.</summary>
public sealed class MailAndShopCheck : IContentCheck
{
    public IEnumerable<string> Problems(HeadlessGame game)
    {
        foreach (var (slot, sender) in game.Hub.mail_mgr.data_character.Index())
        {
            Assets.Sprite(MailManager.FacePath(slot));
            if (sender.character_script.Length == 0 || sender.character_script.Append(sender.character_name).Any(string.IsNullOrEmpty))
                yield return $"The sender {sender.character_code} lacks a name or a line";
        }

        Assets.Sprite("Icon/mail_box");
        var shop = game.Hub.shop_mgr;
        shop.SandWatch_Refresh();
        foreach (var (watch, row) in shop.sandwatch.Index())
        {
            if (!row.txt_info.Text.Contains($"{shop.data_sandwatch_kill[watch]:N0} "))
                yield return $"The text of sand watch {watch} does not name its kills";
        }
    }
}

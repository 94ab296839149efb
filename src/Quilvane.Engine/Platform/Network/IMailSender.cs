namespace Quilvane.Engine.Platform.Network;

public sealed record Mailbox(string Host = "", string Address = "", string Password = "");

public interface IMailSender
{
    Task SendToSelfAsync(Mailbox mailbox, string subject, string body);
}

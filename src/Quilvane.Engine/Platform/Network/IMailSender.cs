namespace Quilvane.Engine.Platform.Network;

public sealed record Mailbox(string Host = "", string Address = "", string Password = "")
{
    /// <summary>A record prints all of its members, and the password must never reach a log.</summary>
    public override string ToString() => $"{Address} at {Host}";
}

public interface IMailSender
{
    Task SendToSelfAsync(Mailbox mailbox, string subject, string body);
}

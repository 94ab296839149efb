/*
 * Mails a message from a mailbox to itself, logging in to the mailbox's own host with its address
 * and password over TLS.
 */
using System.Net;
using System.Net.Mail;

namespace Quilvane.Engine.Platform.Network;

public sealed class SmtpMailSender : IMailSender
{
    private const int SubmissionPort = 587;

    public async Task SendToSelfAsync(Mailbox mailbox, string subject, string body)
    {
        using var client = new SmtpClient(mailbox.Host, SubmissionPort);
        (client.EnableSsl, client.Credentials) = (true, new NetworkCredential(mailbox.Address, mailbox.Password));
        // Past 30 seconds the wait ends in a TimeoutException, and leaving the method disposes the
        // client.
        await client.SendMailAsync(mailbox.Address, mailbox.Address, subject, body).WaitAsync(TimeSpan.FromSeconds(30));
    }
}

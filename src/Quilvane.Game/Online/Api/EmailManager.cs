/*
 * Sends one test mail from a coroutine and logs the outcome. SendEmail starts the coroutine, which
 * polls the mail task once started, so the game keeps running meanwhile.
 */
using Quilvane.Engine.Platform.Network;

namespace Quilvane.Game.Online.Api;

/// <summary>A diagnostic: mails the player's id to the support mailbox.</summary>
public sealed class EmailManager : Behaviour
{
    public static EmailManager instance => Live.Get<EmailManager>()!;

    public void SendEmail() => Start(Send());

    protected override void OnCreate() => Live.Set(this);

    private static IEnumerator<Wait> Send()
    {
        var sending = Services.Get<IMailSender>().SendToSelfAsync(Services.Get<GameSettings>().SupportMailbox, "Test Mail", Prefs.GetString("id"));
        // Waits without blocking the game loop; a failure ends the wait too.
        yield return Wait.Until(() => sending.IsCompleted);
        // The task wraps its error in an AggregateException, so the innermost cause is logged.
        if (sending.Exception is { } fault)
            Log.Error("The test mail was not sent: " + fault.GetBaseException().Message);
        else
            Log.Info("The test mail was sent.");
    }
}

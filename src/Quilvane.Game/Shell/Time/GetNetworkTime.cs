using Quilvane.Engine.Platform.Network;

namespace Quilvane.Game.Shell.Time;

/// <summary>One NTP attempt on a worker thread, with a deadline in seconds of real time.</summary>
internal sealed class GetNetworkTime
{
    private const int TimeoutSeconds = 3;

    private readonly Task<(bool Success, ulong Time)> thread;
    private readonly double endTime;

    public GetNetworkTime(NtpConnection connection, string? ntpServer, float abordTime)
    {
        endTime = GameTime.RealSeconds + abordTime;
        thread = Services.Get<IUdpNetwork>().StartWorker(() =>
        {
            ulong answer = connection.TryToGetTime(ntpServer, out bool success, TimeoutSeconds);
            return (success, answer);
        });
    }

    public bool keepWaiting => !thread.IsCompleted && !IsOverdue;

    /// <summary>The deadline has passed: whatever the worker has found, or still finds, is ignored.</summary>
    public bool IsOverdue => GameTime.RealSeconds >= endTime;

    public bool isSuccess => !IsOverdue && thread.IsCompletedSuccessfully && thread.Result.Success;

    public ulong time => isSuccess ? thread.Result.Time : 0;

    public Task Worker => thread;
}

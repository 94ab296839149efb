using Quilvane.Game.Shell.Time;

namespace Quilvane.Game.Pvp.Requests;

/// <summary>A gate that lets a request through once per period of the trusted clock, and remembers that over a restart.</summary>
public sealed class DelayedRequest(string key, ulong delayTimeMs, Action requestAction, Action? onFailForCooltime = null)
{
    public readonly string Key = key;
    public readonly ulong DelayTimeMs = delayTimeMs;
    public readonly Action RequestAction = requestAction;
    public readonly Action? OnFailForCooltime = onFailForCooltime;

    /// <summary>When the request was last handed over, whatever became of it.</summary>
    public ulong LastSuccessTime = Stored(key) ?? Now;

    private static ulong Now => ReliableClock.instance.CurrentLocalTime;

    /// <summary>A last time in the future wraps round, so a clock that was corrected backwards does not shut the gate.</summary>
    public bool IsReady() => unchecked(Now - LastSuccessTime) >= DelayTimeMs;

    public void ActIfReady()
    {
        if (!IsReady())
            return;

        RequestAction();
        OnSuccess();
    }

    public void ActIfReadyOrInvokeFailEvent()
    {
        if (IsReady())
            ActIfReady();
        else
            OnFailForCooltime?.Invoke();
    }

    public void OnSuccess()
    {
        if (!ReliableClock.instance.IsReliable)
            return;

        LastSuccessTime = Now;
        Prefs.SetString(Key, $"{LastSuccessTime}");
    }

    private static ulong? Stored(string key)
    {
        if (ulong.TryParse(Prefs.GetString(key), out ulong time))
            return time;

        if (Prefs.HasKey(key))
            Prefs.LogUnreadable(key);
        return null;
    }
}

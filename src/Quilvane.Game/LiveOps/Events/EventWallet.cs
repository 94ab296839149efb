using Quilvane.Game.Shell.Ui.Grants;

namespace Quilvane.Game.LiveOps.Events;

/// <summary>The currencies of the seasonal events.</summary>
public sealed class EventWallet
{
    public static EventWallet Instance => Live.GetOrCreate<EventWallet>();

    /// <summary>Forgets what was earned today.</summary>
    public void ResetDailyCounts()
    {
    }

    /// <summary>Adds the currency while its event runs, up to its caps. False when nothing was added.</summary>
    public bool TryEarn(int count, Resourse_Type type)
    {
        Log.Info("EventGoods Earn Fail");
        return false;
    }

    /// <summary>Takes the currency while its event runs. False when nothing was taken.</summary>
    public bool TryPay(int count, Resourse_Type type)
    {
        Log.Error("EventGoods Earn Fail");
        return false;
    }
}

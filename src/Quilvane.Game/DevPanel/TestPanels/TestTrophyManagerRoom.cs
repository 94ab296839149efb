using Quilvane.Game.Growth.Meditation;
using Quilvane.Game.LiveOps.Trophies;
using Quilvane.Game.Online.Push;

namespace Quilvane.Game.DevPanel.TestPanels;

/// <summary>A trophy host with a manager of its own and keys to drive it. It takes over the event bus, so "main" never holds it.</summary>
public sealed class TestTrophyManagerRoom : ManagerRoom
{
    public bool isFold;

    public void IncrementSelection()
    {
        if (controller?.curSelection is { } trophy)
            manager!.IncrementTrophy(trophy.Id);
    }

    public void CompleteSelection() => controller?.curSelection?.Complete_TEST();

    public void ResetInfo() => manager?.ResetPlayInfo();

    public void LogDropSoul() => Log.Info($"현재  DropSoul : {gm.drop_soul}");

    public void ShowWindow() => controller?.Show();

    public void AlmostFinishMeditation()
    {
        MeditationManager.instance.TestClear_5minBefore();
        LocalNotifitcationManager.Refresh();
    }

    protected override void OnRewardClaimed() => manager!.SaveInCloud();
}

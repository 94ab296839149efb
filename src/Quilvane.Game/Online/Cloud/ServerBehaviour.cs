/*
 * Downloads a stored progress document by player id and restores it on this device.
 * `CorutineDataLoad` passes the text to its callback; `OnCompleteLoadData` takes such a text,
 * reloads the main scene, waits for the new hub and then has `ApplyData` write it through
 * `SaveMap.Apply`. A second load of the main scene makes the game start from the restored values.
 */
using Quilvane.Engine.Platform.Network;
using Quilvane.Game.Online.Api;
using Quilvane.Game.Shell.Boot;

namespace Quilvane.Game.Online.Cloud;

/// <summary>A support tool: puts the server's copy of any player's progress on this device. It outlives the scene that it is added to.</summary>
public sealed class ServerBehaviour : Behaviour
{
    private const float NewestGate = 0.78f;
    private const float MineLogGate = 0.52f;

    /// <summary>Souls and swordsmanship of earlier versions are not carried over.</summary>
    private const float SoulRebalance = 0.32f;

    public WebRequest GetUserStatus(string id) => WebRequest.Get(ServerUtillity.UserUrl(id, $"data/user_status?{ServerUtillity.Agent}&readOnly=true"));

    public IEnumerator<Wait> CorutineDataLoad(Action<string> act, string id)
    {
        if (!Services.SignIn.IsSignedIn)
            yield break;

        var call = GetUserStatus(id).Send(this);
        yield return Wait.For(call);
        if (call.Reply.Read<StoredValue>() is { } stored)
            act(stored.value);
        else
            DisplayMessage(call.Reply.Error ?? call.Reply.Text);
    }

    public void OnCompleteLoadData(string jsonData)
    {
        // Started before the load, so that the wait can note the outgoing hub and tell the new one
        // from it.
        Start(WaitToApplyLoadData(jsonData));
        LoadingSceneManager.LoadScene(SceneNames.Main);
    }

    public IEnumerator<Wait> WaitToApplyLoadData(string jsonData)
    {
        var outgoing = GameManager.instance;
        yield return Wait.Until(() => GameManager.instance is { } hub && hub != outgoing);
        yield return Wait.Frames(3);
        ApplyData(jsonData);
    }

    public void ApplyData(string dataToLoad)
    {
        // Both checks come before any write, so a refused document leaves the stored progress as
        // it was.
        if (DocumentCheck.Read(dataToLoad, CloudDataLoadType.sendItem, out _, NewestGate, older: true) is not { } pd
            || Wallets.Of(pd, CloudDataLoadType.sendItem) is not { } wallets)
            return;

        var gm = GameManager.instance;
        // A document of version 1.16 is applied up to 0.78, one of 0.5 up to 0.5, and a negative
        // version still opens the base gate.
        SaveMap.Apply(pd, wallets, Math.Clamp(pd.version, 0, NewestGate));
        if (pd.version >= MineLogGate)
            Prefs.SetString(gm.jd.log_savename, pd.ultimate_stone_log);

        // Has to follow `Apply`, which has just written the document's own souls and level.
        // Version 0.31 is reset, 0.32 is not.
        if (pd.version < SoulRebalance)
        {
            gm.soul = 0;
            gm.Save_Soul();
            Prefs.SetInt(gm.st_swordsmanship.savename, 1);
        }

        LoadingSceneManager.LoadScene(SceneNames.Main);
    }

    public void GoToTitle() => Runtime.Current.Scenes.Load(SceneNames.Title);

    public void DisplayMessage(string content) => Log.Info("Login has Failed................");

    protected override void OnCreate() => Node.KeepAcrossScenes();
}

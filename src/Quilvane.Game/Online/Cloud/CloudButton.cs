using Quilvane.Game.Online.Api;
using Quilvane.Game.Online.Updates;
using Quilvane.Game.Shell.Boot;

namespace Quilvane.Game.Online.Cloud;

/// <summary>Saves the game to the cloud and loads it back.</summary>
public sealed class CloudButton : KestamBehaviour
{
    private const float SaveDelay = 0.5f;
    private const float LongestIconTime = 15;
    private const float FallbackReloadDelay = 12;

    public CloudDataLoadType loadType;
    public Node obj_save_icon;
    public Node obj_load_window;

    /// <summary>True from a load that the player asked for until the scene ends, or the load fails.</summary>
    public bool id_data_load;

    public Routine? SaveWaiter;

    /// <summary>A background read is in flight.</summary>
    public bool checking;

    public Routine? Cor_Current_SaveIcon_Timer;

    /// <summary>Whether an operator's document would be accepted.</summary>
    public static bool CanRestore(PlayerData pd) => pd.version < 0 || Wallets.Of(pd, CloudDataLoadType.sendItem) is not null;

    public PlayerData GetCurrentPlayerData() => SaveMap.Capture();

    /// <summary>Requests a cloud save; requests close together collapse into one.</summary>
    public void SaveData()
    {
        SaveWaiter?.Stop();
        SaveWaiter = Start(SaveSoon());
    }

    public void LoadData()
    {
        loadType = CloudDataLoadType.socialCloud;
        if (!RequireInternet())
            return;

        id_data_load = true;
        obj_load_window.Show();
        Read(OnLoaded);
    }

    /// <summary>Reads the stored copy and applies nothing.</summary>
    public void Check_Save()
    {
        if (checking || !Connection.IsUp)
            return;

        (checking, id_data_load) = (true, false);
        Read(text =>
        {
            // For the log, which names what is wrong with a damaged copy.
            DocumentCheck.Read(text, CloudDataLoadType.socialCloud, out _);
            obj_save_icon.Hide();
            Cor_Current_SaveIcon_Timer?.Stop();
            checking = false;
        });
    }

    /// <summary>Applies a document that an operator sent.</summary>
    /// <inheritdoc cref="LoadCloudDataToLocal"/>
    public bool LoadDataFromSendItem(PlayerData pd)
    {
        if (!RequireInternet())
            return false;

        loadType = CloudDataLoadType.sendItem;
        return LoadCloudDataToLocal(pd);
    }

    /// <summary>Writes the document to the preference store and reloads the main scene.</summary>
    /// <returns>False when it was refused: nothing has changed, and the player has been told.</returns>
    public bool LoadCloudDataToLocal(PlayerData pd)
    {
        if (pd.version >= 0)
        {
            if (Wallets.Of(pd, loadType) is not { } wallets)
            {
                Manager.Messaging(Texts.UiCloud.Damaged);
                return false;
            }

            SaveMap.Apply(pd, wallets, pd.version);
        }

        id_data_load = true;
        LoadingSceneManager.LoadScene(SceneNames.Main);
        return true;
    }

    private IEnumerator<Wait> SaveSoon()
    {
        yield return Wait.Frames(2);
        yield return Wait.RealSeconds(SaveDelay);
        DoSaveData();
    }

    private void DoSaveData()
    {
        if (!RequireInternet())
            return;

        if (!gm.gpgs.is_gpgs_login)
        {
            gm.gpgs.Login();
            return;
        }

        obj_save_icon.Show();
        Cor_Current_SaveIcon_Timer?.Stop();
        Cor_Current_SaveIcon_Timer = Start(Wait.Seconds(LongestIconTime * gm.time_mult).Then(obj_save_icon.Hide));
        CloudStore.Instance.Save(GetCurrentPlayerData().ToJson(), () => GameManager.instance?.cloud.obj_save_icon.Hide());
    }

    private void Read(Action<string> done) => CloudStore.Instance.Load(text =>
    {
        if (GameManager.instance?.cloud != this)
            return;

        if (text is not null)
        {
            done(text);
            return;
        }

        id_data_load = checking = false;
        obj_load_window.Hide();
        Manager.Messaging(gm.lm.gpgs_check);
    });

    private void OnLoaded(string text)
    {
        // The way out of the load window if nothing can be applied.
        Start(Wait.Seconds(FallbackReloadDelay).Then(gm.Reload_Scene));

        if (DocumentCheck.Read(text, CloudDataLoadType.socialCloud, out var verdict) is { } pd)
            LoadCloudDataToLocal(pd);
        else
            Refuse(verdict);
    }

    /// <summary>Tells the player why a document was refused.</summary>
    internal void Refuse(DocumentCheck.Verdict verdict)
    {
        if (verdict == DocumentCheck.Verdict.Newer)
            DemandUpdate();
        else
            Manager.Messaging(Texts.UiCloud.Damaged);
    }

    private void DemandUpdate()
    {
        // A save that is still waiting would replace the newer copy.
        SaveWaiter?.Stop();
        obj_load_window.Hide();
        Version_Check.instance.DemandUpdate();
    }

    private bool RequireInternet()
    {
        if (!Connection.IsUp)
            Manager.Messaging(gm.lm.internet_check);
        return Connection.IsUp;
    }
}

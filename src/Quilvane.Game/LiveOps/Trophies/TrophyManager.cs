using System.Text.Json;

namespace Quilvane.Game.LiveOps.Trophies;

/// <summary>The trophies: counts their events, saves them, and hands the factors of the claimed ones to the stats.</summary>
public sealed class TrophyManager
{
    public const string SAVENAME_TROPHY_USER_INFO = "SAVENAME_TROPHY_USER_INFO";

    private const EventListeningSystemType Listener = EventListeningSystemType.TrophyManager;

    /// <summary>Runs whenever a trophy changes.</summary>
    public Action? OnChange;

    /// <summary>Run by the window after a click that should be drawn soon.</summary>
    public Action? OnQuickChange;

    private List<ITrophy> currentCollection = [];
    private Dictionary<string, ITrophy> fastCurrentCollection = [];

    // Every event saves, and many change nothing: the text is made again only after a change.
    private string? savedForm;

    public TrophyManager()
    {
        Prepare();
        Refresh();
    }

    /// <summary>The factors of the trophies whose reward is active; none before they are first applied.</summary>
    public static List<StatFactor>? exportTrophyStats
    {
        get => Live.GetOrCreate<State>().Factors;
        set => Live.GetOrCreate<State>().Factors = value;
    }

    public static List<StatFactor>? ExportTrophyStats => exportTrophyStats;

    public ITrophy[] CurrentCollection => [.. currentCollection];

    public bool HasReward => currentCollection.Exists(trophy => trophy.IsCompleted && !trophy.IsRewardActive);

    public void Prepare()
    {
        var configs = FetchSheetConfig();
        currentCollection = BuildTrophyCollection(LoadUserInfoOrNull(), configs);
        fastCurrentCollection = CreateFastTrophyCollection();
        savedForm = null;
    }

    public void Clear()
    {
        GameEventListener.Remove(Listener);
        exportTrophyStats = null;
    }

    public void Install()
    {
        foreach (var trophy in currentCollection.Where(one => one is { EstimationType: TrophyEstimationType.EventListening, IsCompleted: false }))
            GameEventListener.Subscribe(Listener, trophy.GetConfig().pointListeningEventType, () => IncrementTrophy(trophy.Id));

        GameEventListener.SubscribePostEvent(Listener, SaveUserInfo);
    }

    /// <summary>Leaves the bus, which outlives the scene: a later event must not write this list over a loaded or wiped save.</summary>
    public void Uninstall()
    {
        Clear();
        GameEventListener.RemovePostEvent(Listener);
    }

    public void Apply()
    {
        exportTrophyStats = [.. currentCollection.Where(trophy => trophy.IsRewardActive).Select(trophy => trophy.GetStatFactor())];
        StatValidater.Instance.OnChangeOrigin(OriginSystemType.Trophy);
        GameManager.instance.Count_Attack_Power();
        GameManager.instance.Count_Drop_Soul();
    }

    public void Refresh()
    {
        Clear();
        Install();
        Apply();
    }

    public void IncrementTrophy(string id) => fastCurrentCollection.GetValueOrDefault(id)?.Increment();

    public void SaveUserInfo()
    {
        // The store already holds the loaded list, and the scene is about to be reloaded from it.
        if (!GameManager.instance.cloud.id_data_load)
            Prefs.SetString(SAVENAME_TROPHY_USER_INFO, savedForm ??= JsonSerializer.Serialize(ExtractInfoCollection()));
    }

    public void SaveInCloud()
    {
        SaveUserInfo();
        GameManager.instance.cloud.SaveData();
    }

    public void ResetPlayInfo()
    {
        currentCollection.Clear();
        Prefs.SetString(SAVENAME_TROPHY_USER_INFO, "[]");
        Prepare();
        Refresh();
    }

    private static List<TrophyConfig> FetchSheetConfig() => ExcelParser.instance.data_trophy_config.ConvertAll(raw => new TrophyConfig(raw));

    private static List<TrophyInfo>? LoadUserInfoOrNull() =>
        Prefs.GetList<TrophyInfo>(SAVENAME_TROPHY_USER_INFO, static info => info.id is not null) is [_, ..] infos ? infos : null;

    private static TrophyInfo ExtractInfo(ITrophy trophy) => trophy.ExportInfo();

    /// <summary>The saved trophies in their saved order, then the new ones in the table's.</summary>
    private List<ITrophy> BuildTrophyCollection(List<TrophyInfo>? infos, List<TrophyConfig> configs)
    {
        var untaken = configs.ToDictionary(config => config.id);
        var trophies = new List<ITrophy>();
        foreach (var info in infos ?? [])
        {
            if (untaken.Remove(info.id, out var config))
                trophies.Add(TrophyFactory.Create(config, info));
        }

        trophies.AddRange(configs.Where(config => untaken.ContainsKey(config.id)).Select(config => TrophyFactory.Create(config, null)));
        trophies.ForEach(trophy => trophy.Listen(NoteChange));
        return trophies;
    }

    private Dictionary<string, ITrophy> CreateFastTrophyCollection() => currentCollection.ToDictionary(trophy => trophy.Id);

    private List<TrophyInfo> ExtractInfoCollection() => currentCollection.ConvertAll(ExtractInfo);

    private void NoteChange()
    {
        savedForm = null;
        OnChange?.Invoke();
    }

    private sealed class State
    {
        public List<StatFactor>? Factors;
    }
}

namespace Quilvane.Game.Stats.ActiveEffects;

/// <summary>The row of active-effect icons. An effect reports its seconds left on every tick, and 0 or less when it ends.</summary>
public sealed class InstantStatManager : KestamBehaviour
{
    private const double FirstX = -285;
    private const double Spacing = 35;

    /// <summary>From left to right.</summary>
    public InstantStat[] instant_stat = [];

    /// <summary>The slot that shows each kind.</summary>
    public InstantStat?[] actived_stat = [];
    public Sprite?[] sprite_buff_icon = [];

    /// <summary>Each child is the icon of one slot, with the time as its first child.</summary>
    public Node obj_ui = new("ActiveEffects");

    public void Setting()
    {
        actived_stat = new InstantStat?[Enum.GetValues<EInstantStatType>().Length];
        foreach (var (index, slot) in instant_stat.Index())
        {
            slot.img_icon = (Image)obj_ui.Children[index];
            slot.txt_left_time = (Label)slot.img_icon.Children[0];
        }
    }

    /// <summary>Shows whole seconds, or minutes.</summary>
    public void Add(EInstantStatType type, float left_time) => Report(type, left_time, TimeText(left_time));

    /// <summary>Shows the last second in tenths, or no time at all for an effect that is not limited.</summary>
    public void Refresh_InstantStat_Icon(EInstantStatType type, bool is_limited, float left_time) =>
        Report(type, left_time, !is_limited ? null : left_time > 1 ? TimeText(left_time) : $"{Rounded(left_time, 1):N1}");

    public void Refresh_Ui()
    {
        int shown = 0;
        foreach (var slot in instant_stat)
        {
            var icon = slot.img_icon;
            icon.At(icon.Shown ? FirstX + Spacing * shown++ : FirstX, icon.Position.Y);
        }
    }

    private static string TimeText(float seconds) => seconds > 60 ? $"{Rounded((seconds + 30) / 60):N0}M" : $"{Rounded(seconds):N0}";

    private static float Rounded(float value, int decimals = 0) => MathF.Round(value, decimals, MidpointRounding.AwayFromZero);

    private void Report(EInstantStatType type, float secondsLeft, string? time)
    {
        if (secondsLeft <= 0)
            Free(type);
        else if ((actived_stat[(int)type] ?? Occupy(type)) is { } slot && time is not null)
            slot.txt_left_time.Text = time;
    }

    private InstantStat? Occupy(EInstantStatType type)
    {
        if (Array.Find(instant_stat, static candidate => !candidate.img_icon.Shown) is not { } slot)
            return null;

        slot.type = type;
        slot.img_icon.Sprite = sprite_buff_icon[(int)type];
        slot.txt_left_time.Text = "";
        slot.img_icon.Show();
        Refresh_Ui();
        return actived_stat[(int)type] = slot;
    }

    private void Free(EInstantStatType type)
    {
        if (actived_stat[(int)type] is not { } slot)
            return;

        slot.type = EInstantStatType.none;
        slot.img_icon.Hide();
        actived_stat[(int)type] = null;
        Refresh_Ui();
    }
}

namespace Quilvane.Game.Dungeons.Lobby;

/// <summary>Green while the dungeon is open and has a ticket. Either way it takes the click, and the rules say what is missing.</summary>
public sealed class EnterKey(Action enter, Func<bool> canEnter, string? caption = null) : ActionButton(caption ?? Texts.GlobalInfo.Enter, enter)
{
    /// <summary>For a result window.</summary>
    public static EnterKey Retry(Action enter, Func<bool> canEnter) => new EnterKey(enter, canEnter, Texts.GlobalInfo.Retry).Sized(116, 44);

    protected override void Draw(Painter painter)
    {
        Face = canEnter() ? Palette.Buy : Palette.Muted;
        base.Draw(painter);
    }
}

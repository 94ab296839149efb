/*
 * Adapts engine nodes to the trophy window's drawing contracts. Each wrapper casts its node and
 * looks up its child parts when constructed, so a node of the wrong type or with too few children
 * fails during binding and not at a later draw.
 */
using Quilvane.Game.LiveOps.Trophies.Binding;

namespace Quilvane.Game.LiveOps.Trophies.Gui;

public sealed class Label(Node body) : ILabel
{
    /// <summary>
    /// The full name is needed because this class is itself called Label.
    /// </summary>
    private readonly Engine.Widgets.Label bodyText = (Engine.Widgets.Label)body;

    public void Draw(string text) => bodyText.Text = text;
}

public sealed class Picture(Node body) : IPicture
{
    private readonly Image bodyImage = (Image)body;

    public void Draw(Sprite? sprite) => bodyImage.Sprite = sprite;

    /// <summary>
    /// Black tints the sprite down to its outline; white restores its own colours.
    /// </summary>
    public void AddShadow() => bodyImage.Color = Color.Black;

    public void RemoveShadow() => bodyImage.Color = Color.White;

    /// <summary>A trophy is a silhouette until its reward is active.</summary>
    public void DrawTrophy(ITrophy trophy, TrophySpriteHolder sprites)
    {
        Draw(sprites.GetTrophyIcon(trophy.ResourceIndex));
        if (trophy.IsRewardActive)
            RemoveShadow();
        else
            AddShadow();
    }
}

public sealed class Gauge(Node body) : IGauge
{
    private readonly Image bodyImage = (Image)body;

    /// <summary>
    /// Takes a fraction, where 0 is empty and 1 is full.
    /// </summary>
    public void Draw(float progress) => bodyImage.FillAmount = progress;
}

public sealed class FilterSwitch(Node body) : ISwitch
{
    /// <summary>
    /// The indexes follow the child order in TrophyScene.Filter: frame, check mark, caption.
    /// </summary>
    private readonly Node switchCheckImage = body.Children[1];
    private readonly Label buttonText = new(body.Children[2]);
    private readonly Button switchButton = (Button)body;

    public void Draw(bool isTrue, string text)
    {
        switchCheckImage.Shown = isTrue;
        buttonText.Draw(text);
    }

    /// <summary>
    /// Replaces earlier listeners, so binding again does not make one click flip the filter twice.
    /// </summary>
    public void Listen(Action action) => switchButton.Clicked.Replace(action);
}

public sealed class RewardButton(Node body) : ILabel, IButton
{
    private readonly Button button = (Button)body;
    private readonly Label bodyText = new(body.Children[0]);

    public void Draw(string text) => bodyText.Draw(text);

    public void Show() => button.Show();

    public void Hide() => button.Hide();

    public void Listen(Action action) => button.Clicked.Replace(action);
}

namespace Quilvane.Game.DevPanel.TestPanels;

/// <summary>Writes its label every frame, so that a test panel follows whatever changes the value.</summary>
public sealed class LiveText(Func<string> text) : Behaviour, IPerFrame
{
    public void OnFrame() => ((Label)Node).Text = text();

    protected override void OnShown() => OnFrame();
}

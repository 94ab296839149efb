namespace Quilvane.Game.Stats.Artifacts;

/// <summary>One of the first twelve artifacts, whose stories are loaded with the language.</summary>
public abstract class StoryArtifact(string key, string icon, int stage, int maxLevel, (int, int) price)
    : Artifact(key, icon, stage, maxLevel, price)
{
    protected abstract List<Dialog_Character> Story { get; }

    /// <summary>Follows the story of an artifact found at its stage.</summary>
    protected virtual Action AfterStory => gm.Empty_Action;

    /// <summary>Follows the story of an artifact that was missed.</summary>
    protected virtual Action AfterLateStory => Get_Arti;

    public override void Get_Arti()
    {
        Announce();
        Refresh();
    }

    public override void Find()
    {
        if (IsOwned)
            return;

        Own();
        Get_Arti();
        gm.dm.Start_Event(Story, AfterStory);
    }

    protected override void CatchUp()
    {
        Own();
        Refresh();
        gm.dm.Start_Event(Story, AfterLateStory);
    }
}

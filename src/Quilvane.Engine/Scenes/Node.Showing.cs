namespace Quilvane.Engine.Scenes;

public partial class Node
{
    private bool shown = true;
    private bool announcedShown;
    private PerFrameList.Entry? perFrame;
    private List<Node>? shownChildren;
    private bool shownChildrenKnown;

    /// <summary>This node's own flag. Setting it runs the shown or hidden callbacks at once.</summary>
    public bool Shown
    {
        get => shown;
        set
        {
            if (value && !shown && RisesWhenShown)
                BringToFront();
            if (value != shown)
                Parent?.shownChildrenKnown = false;
            shown = value;
            RefreshShown();
        }
    }

    /// <summary>This node and all above it are shown, in a running scene.</summary>
    public bool IsShownInHierarchy { get; private set; }

    /// <summary>Showing this node also puts it over its siblings, so that the window opened last is on top.</summary>
    public bool RisesWhenShown { get; set; }

    internal int Epoch { get; private set; }

    /// <summary>
    /// The children whose own flag is set, in the tree's order, found again only after one is shown, hidden, added or taken away.
    /// A walk over what is seen passes over a pool of hidden ones, such as the world's effects, without touching each of them.
    /// </summary>
    internal List<Node> ShownChildren
    {
        get
        {
            if (!shownChildrenKnown)
            {
                (shownChildren ??= []).Clear();
                foreach (var child in children)
                {
                    if (child.shown)
                        shownChildren.Add(child);
                }

                shownChildrenKnown = true;
            }

            return shownChildren!;
        }
    }

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    /// <summary>Hides and shows, which starts an effect or a timer over.</summary>
    public void Restart()
    {
        Hide();
        Show();
    }

    protected virtual void OnShown()
    {
    }

    protected virtual void OnHidden()
    {
    }

    internal void RefreshShown()
    {
        bool now = shown && Scene is not null && (Parent?.IsShownInHierarchy ?? true);
        if (now == IsShownInHierarchy)
            return;

        // Every flag first, so that a callback finds the whole subtree in its new state.
        SetShownInHierarchy(now);
        Announce();
    }

    private void SetShownInHierarchy(bool now)
    {
        IsShownInHierarchy = now;
        if (!now)
            Epoch++;
        foreach (var child in children)
        {
            if (child.shown)
                child.SetShownInHierarchy(now);
        }
    }

    private void Announce()
    {
        AnnounceOwnState();
        foreach (var behaviour in behaviours)
            behaviour.Announce();
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].announcedShown != children[i].IsShownInHierarchy)
                children[i].Announce();
        }
    }

    private void AnnounceOwnState()
    {
        if (announcedShown == IsShownInHierarchy)
            return;

        announcedShown = IsShownInHierarchy;
        PerFrameList.Follow(ref perFrame, this as IPerFrame, announcedShown);
        Runtime.Guard(this, announcedShown ? static node => node.OnShown() : static node => node.OnHidden());
    }
}

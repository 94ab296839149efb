namespace Quilvane.Game.Pvp;

internal static class NamedWidgets
{
    /// <summary>The first node of that name and type, at any depth under <paramref name="parent"/>.</summary>
    public static T Widget<T>(this Node parent, string name) where T : Node => parent.All<T>().First(node => node.Name == name);
}

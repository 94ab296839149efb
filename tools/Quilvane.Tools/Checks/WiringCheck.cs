using System.Reflection;

namespace Quilvane.Tools.Checks;

/// <summary>Scene code has filled every field that the managers of "main" take for granted.</summary>
public sealed class WiringCheck : IContentCheck
{
    /// <summary>The fields of features that have no scene code yet. A line goes when its feature is built.</summary>
    static readonly string[] Unbuilt =
    [
        "DevManager.txt_debug",


        "NumberChanger.txt_nc_result",



        "SwordDungeonManager.txtTicketMain",
    ];

    public IEnumerable<string> Problems(HeadlessGame game) =>
        Gaps(game).Where(gap => !Unbuilt.Any(field => gap.StartsWith(field, StringComparison.Ordinal)));

    static IEnumerable<string> Gaps(HeadlessGame game)
    {
        var nullability = new NullabilityInfoContext();
        var behaviours = game.Runtime.Scenes.Active!.All<Behaviour>().Where(one => one.GetType().Assembly == typeof(GameManager).Assembly);
        foreach (var behaviour in behaviours)
        {
            foreach (var field in behaviour.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                object? value = field.GetValue(behaviour);
                if (value is null && !field.FieldType.IsValueType && nullability.Create(field).ReadState == NullabilityState.NotNull)
                    yield return $"{field.DeclaringType!.Name}.{field.Name} is never filled";
                else if (value is Behaviour { Node: null } or Node { Scene: null, IsDestroyed: false })
                    yield return $"{field.DeclaringType!.Name}.{field.Name} is not in the scene";
            }
        }
    }
}

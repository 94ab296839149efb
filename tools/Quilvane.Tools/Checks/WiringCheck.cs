/*
 * Walks the behaviours in the active scene that come from the game's own assembly and reads their
 * public instance fields, inherited ones included, by reflection.
 */
using System.Reflection;

namespace Quilvane.Tools.Checks;

/// <summary>Scene code has filled every field that the managers of "main" take for granted.</summary>
public sealed class WiringCheck : IContentCheck
{
    public IEnumerable<string> Problems(HeadlessGame game)
    {
        var nullability = new NullabilityInfoContext();
        var behaviours = game.Runtime.Scenes.Active!.All<Behaviour>().Where(one => one.GetType().Assembly == typeof(GameManager).Assembly);
        foreach (var behaviour in behaviours)
        {
            foreach (var field in behaviour.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                object? value = field.GetValue(behaviour);
                // The nullability annotation decides: a field declared nullable may stay empty. A
                // filled field must also hold something that is placed in a scene, though a node
                // already destroyed is let through.
                if (value is null && !field.FieldType.IsValueType && nullability.Create(field).ReadState == NullabilityState.NotNull)
                    yield return $"{field.DeclaringType!.Name}.{field.Name} is never filled";
                else if (value is Behaviour { Node: null } or Node { Scene: null, IsDestroyed: false })
                    yield return $"{field.DeclaringType!.Name}.{field.Name} is not in the scene";
            }
        }
    }
}

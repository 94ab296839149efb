using Quilvane.Engine.Resources;
using Quilvane.Game.Shell.Ui.Dialogs;
using Quilvane.Game.Shell.Ui.FlyingRuby;
using Quilvane.Game.Shell.Ui.Grants;

namespace Quilvane.Tools.Checks;

/// <summary>Every kind of reward has its icon, every flight of the ruby its motion, and every tool tip its picture.</summary>
public sealed class ShellCheck : IContentCheck
{
    public IEnumerable<string> Problems(HeadlessGame game)
    {
        foreach (var kind in Enum.GetValues<Resourse_Type>())
            Assets.Sprite($"Icon/{kind}");
        for (int flight = 0; flight < RubyFly.FlightCount; flight++)
            Assets.Animation(RubyFly.FlightPath(flight));

        if (TutorialMessage.instance.data_tool_tip.Length != Texts.ToolTip.Rows.Count)
            yield return "The tool tips and their icons differ in number";
    }
}

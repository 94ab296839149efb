using Quilvane.Engine.Resources;

namespace Quilvane.Tools.Checks;

/// <summary>The icons and sounds of the skills and potions, and the stories that the last artifacts load by name.</summary>
public sealed class PowerArtCheck : IContentCheck
{
    public IEnumerable<string> Problems(HeadlessGame game)
    {
        var hub = game.Hub;
        foreach (var skill in hub.skill_mgr.skill.Concat(hub.buff_skill_mgr.skill))
        {
            Assets.Sprite(skill.IconPath);
            Assets.Clip("Sounds/" + skill.skill_sound_path);
        }

        for (int sound = 0; sound < 3; sound++)
            Assets.Clip("Sounds/Potion_" + sound);
        hub.ep.Load_Dialog(ref hub.mm.current_dialog, "Dialog_Artifact_13");
        hub.ep.Load_Dialog(ref hub.mm.current_dialog, "Dialog_Artifact_14");
        return [];
    }
}

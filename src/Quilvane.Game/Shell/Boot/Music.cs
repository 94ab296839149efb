namespace Quilvane.Game.Shell.Boot;

internal static class Music
{
    /// <summary>A source that plays a piece for as long as its scene lasts.</summary>
    public static AudioSource Looping(string name) =>
        new() { Clip = Assets.Clip("Sounds/" + name), Loop = true, PlayWhenShown = true, Volume = Prefs.GetFloat("bgm_volume", 0.5f) };
}

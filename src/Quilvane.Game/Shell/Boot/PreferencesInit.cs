/*
 * Seeds integer preferences from a packaged JSON object of strings on the first frame. A key that
 * exists is left alone, so a second run changes nothing.
 */
using System.Text.Json;

namespace Quilvane.Game.Shell.Boot;

/// <summary>Writes 0 under each missing key that the packaged preference list gives the default "0".</summary>
public class PreferencesInit : Behaviour
{
    public static void Seed(string list)
    {
        try
        {
            // The whole list is parsed before the first write, so malformed JSON writes nothing. A
            // JSON null counts as an empty list.
            foreach (var (key, value) in JsonSerializer.Deserialize<Dictionary<string, string>>(list) ?? [])
            {
                if (value == "0" && !Prefs.HasKey(key))
                    Prefs.SetInt(key, 0);
            }
        }
        catch (JsonException fault)
        {
            Log.Error("The preference list is not an object of strings: " + fault.Message);
        }
    }

    protected override void OnFirstFrame()
    {
        if (Assets.Text("preference_list") is { } list)
            Seed(list);
    }
}

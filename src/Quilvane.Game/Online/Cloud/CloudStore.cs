namespace Quilvane.Game.Online.Cloud;

/// <summary>The game's one slot in the platform's saved games. A call can outlast the scene that made it, so this does too.</summary>
public sealed class CloudStore
{
    public const string SlotName = "game_save_data";

    private int callsInFlight;

    public static CloudStore Instance => Live.GetOrCreate<CloudStore>();

    /// <param name="done">Called whether or not the text was stored.</param>
    public void Save(string text, Action done)
    {
        callsInFlight++;
        Services.SavedGames.Write(SlotName, text, stored =>
        {
            callsInFlight--;
            if (!stored)
                Log.Warning("The cloud save could not be written.");
            done();
        });
    }

    /// <param name="done">Gets none when there is nothing to be had, and at once when the store is busy or nobody is signed in.</param>
    public void Load(Action<string?> done)
    {
        if (callsInFlight > 0 || !Services.SignIn.IsSignedIn)
        {
            done(null);
            return;
        }

        callsInFlight++;
        Services.SavedGames.Read(SlotName, text =>
        {
            callsInFlight--;
            if (text is null)
                Log.Warning("The cloud save could not be read.");
            done(text is "" ? null : text);
        });
    }
}

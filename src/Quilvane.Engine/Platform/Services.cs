/*
 * Looks up each service in the current Runtime's set at every access and keeps nothing itself, so
 * a type that the host did not supply throws InvalidOperationException only when it is asked for.
 */
namespace Quilvane.Engine.Platform;

/// <summary>The host's services, as the rules reach them.</summary>
public static class Services
{
    public static IDevice Device => Get<IDevice>();
    public static IScreen Screen => Get<IScreen>();
    public static ISignIn SignIn => Get<ISignIn>();
    public static IAccountScreens AccountScreens => Get<IAccountScreens>();
    public static ISavedGames SavedGames => Get<ISavedGames>();
    public static ILocalNotifications Notifications => Get<ILocalNotifications>();
    public static IPushService Push => Get<IPushService>();

    public static T Get<T>() where T : class => Runtime.Current.Services.Get<T>();
}

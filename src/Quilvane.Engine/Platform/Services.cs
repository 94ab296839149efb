namespace Quilvane.Engine.Platform;

/// <summary>The host's services, as the rules reach them.</summary>
public static class Services
{
    public static IDevice Device => Get<IDevice>();
    public static IScreen Screen => Get<IScreen>();
    public static ISignIn SignIn => Get<ISignIn>();

    public static T Get<T>() where T : class => Runtime.Current.Services.Get<T>();
}

using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Quilvane.Server.Access;
using Quilvane.Server.Api;
using Quilvane.Server.Pvp;
using Quilvane.Server.Storage;
using Quilvane.Server.Time;
using Quilvane.Server.Wire;

namespace Quilvane.Server;

/// <summary>All of the game's services behind one HTTP address, inside the game's own process or alone.</summary>
public sealed class GameServer : IDisposable
{
    private const string BusyReply = """{"error":"The database is busy. Try again in a moment."}""";

    private readonly WebApplication app;

    private GameServer(WebApplication app)
    {
        this.app = app;
        Address = new Uri(app.Urls.Single());
    }

    /// <summary>Where the server listens, such as http://127.0.0.1:40123/, or https:// with a certificate.</summary>
    public Uri Address { get; }

    /// <summary>Returns once the server accepts requests.</summary>
    /// <exception cref="IOException">The port is taken.</exception>
    public static GameServer Start(ServerOptions options)
    {
        WebApplication app = Build(options);
        try
        {
            // Outermost, since the gate asks the database too.
            app.Use(Unhurried);
            app.UsePlayerGate(new PlayerKeys(app.Services.GetRequiredService<ServerDatabase>()));
            app.MapTimeService();
            app.MapGameApi();
            app.MapLeague();
            app.Start();
            return new GameServer(app);
        }
        catch
        {
            ((IDisposable)app).Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        app.StopAsync(TimeSpan.FromSeconds(1)).GetAwaiter().GetResult();
        ((IDisposable)app).Dispose();
    }

    private static WebApplication Build(ServerOptions options)
    {
        // The empty builder reads no configuration files or environment variables, and starts several times faster.
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(options.Address, options.Port, listen =>
            {
                if (options.Certificate is { } certificate)
                    listen.UseHttps(certificate);
            });
            kestrel.Limits.MaxRequestBodySize = Limits.LargestRequestBytes;
        });
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.AddSingleton(new ServerClock(options.Clock));
        if (options.Database is { } database)
            builder.Services.AddSingleton(database);
        else
            builder.Services.AddSingleton(_ => ServerDatabase.InMemory());

        if (options.LogToConsole)
            builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning).AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);

        return builder.Build();
    }

    /// <summary>A database that stays busy beyond its time-out is a moment's wait for the game, which asks again as after any failure.</summary>
    private static async Task Unhurried(HttpContext http, RequestDelegate next)
    {
        try
        {
            await next(http);
        }
        catch (DatabaseBusyException) when (!http.Response.HasStarted)
        {
            http.Response.Clear();
            http.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            http.Response.Headers.RetryAfter = "1";
            await http.ReplyJson(BusyReply);
        }
    }

    /// <summary>The default lifetime would take Ctrl+C and SIGTERM away from the program that owns the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}

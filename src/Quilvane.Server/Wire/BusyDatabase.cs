using System.Data.Common;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Quilvane.Server.Wire;

/// <summary>A database that stays locked, for instance by an operator's long write, is a 503 that says when to ask again, and not a fault.</summary>
internal static class BusyDatabase
{
    public const int RetryAfterSeconds = 1;

    public static void UseBusyAnswer(this IApplicationBuilder app) => app.Use(async (http, next) =>
    {
        try
        {
            await next(http);
        }
        catch (DbException fault) when (IsBusy(fault) && !http.Response.HasStarted)
        {
            http.Response.Clear();
            http.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            http.Response.Headers.RetryAfter = $"{RetryAfterSeconds}";
            await http.ReplyJson("""{"error":"The database is busy. Ask again in a moment."}""");
        }
    });

    private static bool IsBusy(DbException fault) => fault.IsTransient || fault is SqliteException { SqliteErrorCode: raw.SQLITE_BUSY or raw.SQLITE_LOCKED };
}

namespace Quilvane.Game.Online.Api;

/// <summary>The plain values of one upload. The server's columns are old, and some carry other things than their names say.</summary>
/// <param name="atk">The version, the system language and the platform.</param>
/// <param name="rp">The record of the human check.</param>
/// <param name="play_time">In whole minutes.</param>
public sealed record User_Data(
    string id, string nick_name, int score, int highest_stage, int ruby, string atk, int cash, string rp,
    int rebirth_count, int ruby_fly, float play_time, string costume);

namespace Quilvane.Game.Shell.Data.Records;

#pragma warning disable CS8981 // The lower-case name is established.

/// <summary>A line of the developer's status panel.</summary>
public sealed class status
{
    public string key = "";
    public string value = "";
}

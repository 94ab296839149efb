namespace Quilvane.Game.Shell.Data;

/// <summary>Which workbooks the loader reads at the start.</summary>
public sealed class ExcelManager : Behaviour
{
    public bool load_data = true;
    public bool load_language = true;
}

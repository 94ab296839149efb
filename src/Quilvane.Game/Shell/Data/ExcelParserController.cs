/*
 * Carries a reference to an ExcelParser on a Behaviour and adds no logic.
 */
namespace Quilvane.Game.Shell.Data;

public sealed class ExcelParserController : Behaviour
{
    public ExcelParser excelParser;
}

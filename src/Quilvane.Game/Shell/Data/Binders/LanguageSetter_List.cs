namespace Quilvane.Game.Shell.Data.Binders;

/// <summary>Shows one row of the loader's list that <see cref="var_name"/> names, on the first frame.</summary>
public sealed class LanguageSetter_List : Behaviour
{
    public string var_name = "";
    public int content_num;
    public List<Language_Data>? language_list;

    protected override void OnFirstFrame()
    {
        GameManager gm = GameManager.instance;
        if (typeof(ExcelParser).GetField(var_name) is not { } field || field.FieldType != typeof(List<Language_Data>))
        {
            Assets.NoteMissing($"language list {var_name}");
            return;
        }

        language_list = (List<Language_Data>?)field.GetValue(gm.ep);
        ((Label)Node).Text = gm.LanguageChanger_v2(language_list, content_num);
    }
}

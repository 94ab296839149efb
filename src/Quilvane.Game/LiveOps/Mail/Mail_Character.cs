namespace Quilvane.Game.LiveOps.Mail;

/// <summary>One writer of letters. The mail fills in the name and the lines.</summary>
public sealed class Mail_Character(string code, int lines)
{
    public readonly string character_code = code;
    public readonly string[] character_script = new string[lines];
    public string character_name = "";
}

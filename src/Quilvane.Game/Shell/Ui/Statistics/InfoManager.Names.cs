/*
 * Shows the signed-in name and archives each new one under a numbered key. Get_Name leads to
 * NickNameArchive, which uses the list's length as the next number. The stored names must
 * therefore be loaded first: an empty list would write over number 0.
 */
namespace Quilvane.Game.Shell.Ui.Statistics;

// The account names that have been seen on this device.
public partial class InfoManager
{
    public const string NICK_NAME_ARCHIVE_SAVENAME = "nick_name_archive_";

    private const int MostNamesRead = 32;

    public List<string> nickNameArchiveList = [];

    public void Get_Name()
    {
        var account = Services.SignIn;
        info_user_name.Text = account.IsSignedIn ? account.UserName : "User";
        if (account.IsSignedIn)
            NickNameArchive(account.UserName);
    }

    public void NickNameArchive(string nickName)
    {
        if (!nickNameArchiveList.Contains(nickName))
        {
            Prefs.SetString(NICK_NAME_ARCHIVE_SAVENAME + nickNameArchiveList.Count, nickName);
            nickNameArchiveList.Add(nickName);
        }

        ClearDuplicatedArchivedNickName();
    }

    /// <summary>
    /// Reading stops at the first missing number or after 32 names. With numbers 0, 1 and 3 stored,
    /// it gives two names.
    /// </summary>
    public void LoadArchivedNickName() => nickNameArchiveList =
    [
        .. Enumerable.Range(0, MostNamesRead)
            .Select(index => NICK_NAME_ARCHIVE_SAVENAME + index)
            .TakeWhile(Prefs.HasKey)
            .Select(key => Prefs.GetString(key)),
    ];

    public void ClearDuplicatedArchivedNickName() => nickNameArchiveList = [.. nickNameArchiveList.Distinct()];

    /// <summary>
    /// Reloads the list from Prefs, and gives "user" when nothing is stored.
    /// </summary>
    public string LatestArchivedNickName()
    {
        LoadArchivedNickName();
        return nickNameArchiveList.LastOrDefault("user");
    }
}

/*
 * Checks a parsed reply, applies its groups and reports the outcome through callbacks.
 * TryApplyResponseData validates the request group, reads the case from its message, makes sure
 * that the groups of that case are present, and then validates and applies them in table order.
 * Only after that does "is_success" choose between the success callback and OnFailWithCase
 * followed by the fail callback.
 */
using System.Text.Json;
using Quilvane.Game.Pvp.League;
using static Quilvane.Game.Pvp.Requests.PvpWebRequestManager.API_RETURN_CASE_TYPE;
using static Quilvane.Game.Pvp.Requests.PvpWebRequestManager.API_RETURN_DATA_GROUP;

namespace Quilvane.Game.Pvp.Requests;

// A reply is an object of named groups. The first names the case, and the case fixes the others.
public sealed partial class PvpWebRequestManager
{
    /// <summary>What has been applied before a fault stays applied.</summary>
    /// <returns>Whether the success callback ran.</returns>
    /// <exception cref="InvalidOperationException">The reply or a group is no object, or "is_success" no boolean.</exception>
    public bool TryApplyResponseData(JsonElement jsonData, Action? onSucceed, Action? onFail, Action<string>? onError)
    {
        Log.Info("League reply: " + jsonData.GetRawText());
        if (!jsonData.TryGetProperty(MemberOf(REQUEST_INFO), out var request))
            return Reject("API Response Data Common Form Error");
        if (!ValidateDataGroup(request, REQUEST_INFO))
            return Reject("Invalid API Response RequstInfo Error");

        var caseType = ConvertToReturnCaseType(TextOf(request, "message"));
        // The unknown case has no entry in the table and is rejected here, so the lookup in the
        // loop below finds its key.
        if (!ValidateResponsedata(jsonData, caseType))
            return Reject("Invalid API Response DataGroup Error For Case");

        // A group is validated just before its turn, so a reply whose "user_info" lacks "win" is
        // rejected after its season and config have been stored. A fault while applying a group
        // other than the enemy does not end the loop, so the error callback can be followed by the
        // success or the fail callback.
        foreach (var type in configData.DataGroupsContainedByCaseType[caseType])
        {
            var group = jsonData.GetProperty(MemberOf(type));
            if (!ValidateDataGroup(group, type))
                return Reject($"Invalid API Response Data Error For DataGroup : {type}");

            // A request gets by without any other group, but there is no duel without an enemy.
            if (!Apply(group, type, onError) && type == ENEMY_DATA)
                return false;
        }

        if (request.GetProperty("is_success").GetBoolean())
        {
            onSucceed?.Invoke();
            return true;
        }

        // The reaction to the case comes before the caller's callback: for a duel without a
        // ticket, AskBuyTicket is called first and OnBeginDuelFail ends the search after it.
        OnFailWithCase(caseType);
        onFail?.Invoke();
        return false;

        bool Reject(string error)
        {
            onError?.Invoke(error);
            return false;
        }
    }

    /// <summary>
    /// The configured keys are lowered first, so "base_HpLv" is looked up as "base_hplv". A type
    /// without keys in the table gives null, which Carries answers with false.
    /// </summary>
    public bool ValidateDataGroup(JsonElement dataGroup, API_RETURN_DATA_GROUP dataGroupType) =>
        Carries(dataGroup, dataGroupType, configData.DataGroupPropertyKeys.GetValueOrDefault(dataGroupType)?.Select(key => key.ToLowerInvariant()));

    public bool ValidateResponsedata(JsonElement rawResponse, API_RETURN_CASE_TYPE caseType) =>
        Carries(rawResponse, caseType, configData.DataGroupsContainedByCaseType.GetValueOrDefault(caseType)?.Select(MemberOf));

    /// <summary>
    /// A case without an arm, such as USER_NOT_IN_DUEL, has no reaction here, and the caller's fail
    /// callback is all that follows.
    /// </summary>
    public void OnFailWithCase(API_RETURN_CASE_TYPE failCaseType)
    {
        switch (failCaseType)
        {
            case SERVER_IS_NOT_ACTIVE:
                Manager.Messaging(Texts.Pvp.ServerClosed);
                PvpManager.instance.ServerClosedAction();
                break;
            case USER_NOT_EXIST or USER_IS_NOT_ACTIVE:
                PvpManager.instance.ServerClosedAction();
                break;
            case USER_VERSION_IS_DEPRECATED:
                Manager.Messaging("버전이 다릅니다");
                break;
            case USER_DODGED_LAST_DUEL:
                Manager.Messaging(Texts.Pvp.DodgedLastDuel);
                PvpLobbyGUI.instance.RefreshLobbyGui();
                break;
            case USER_HAS_NO_TICKET:
                PvpLobbyGUI.instance.AskBuyTicket();
                break;
            case PROPER_ENEMY_NOT_FOUND or ENEMY_NOT_ACTIVE or ENEMY_VERSION_DEPRECATED or ENEMY_SEASON_DEPRECATED:
                Manager.Messaging("There is no enemy. Please wait a moment");
                break;
        }
    }

    private static string MemberOf(API_RETURN_DATA_GROUP group) => $"{group}".ToLowerInvariant();

    /// <summary>
    /// Only presence is checked, so a member whose value is null passes. All missing names are
    /// logged before the answer, not just the first.
    /// </summary>
    private static bool Carries(JsonElement json, Enum kind, IEnumerable<string>? members)
    {
        if (members is null)
        {
            Log.Warning($"Nothing is known of {kind}");
            return false;
        }

        var missing = members.Where(name => !json.TryGetProperty(name, out _)).ToList();
        missing.ForEach(name => Log.Warning($"{kind} lacks {name}"));
        return missing.Count == 0;
    }
}

using System.Collections;
using System.Text.Json;
using Zentarra.Platform.Web;

namespace Zentarra.Game.Services;

/// <summary>
/// The remote configuration of the run: the advert unit and the addresses behind the information
/// buttons, fetched once at start and kept for the whole run. Readers take the fields at the moment
/// they need them; every field is empty until the document has been read.
/// </summary>
public sealed class D_json_Call : Behaviour
{
    public static D_json_Call? instance { get => RunSession.Current.D_json_CallInstance; set => RunSession.Current.D_json_CallInstance = value; }

    public string Admob_Appid = "";
    public string Admob_Interstital = "";
    public string Admob_Rewarded = "";
    public string Admob_Banner = "";
    public string about_us_link = "";
    public string privacy_policy_link = "";
    public string contact_us_link = "";

    private string jsonURL = GameSettings.CurrentOrDefault.ConfigUrl;
    private string steJson = "";
    private JsonElement? itemdata;

    /// <summary>The raw text of the last document received.</summary>
    public string ReceivedText => steJson;

    /// <summary>For the scene data: the document's address (the run's setting unless set here).</summary>
    public void UseAddress(string address) => jsonURL = address;

    protected override void Awake()
    {
        // One holder per run: the copy a later scene carries goes at once and asks nothing.
        if (instance != null && instance.IsAlive)
        {
            Objects.DestroyImmediate(GameObject);
            return;
        }
        instance = this;
        GameObject.SurviveSceneLoads();
    }

    protected override void Start() => StartRoutine(Get_Data(jsonURL));

    public IEnumerator Get_Data(string url)
    {
        if (!ConfigAddress.IsFetchable(url, out var problem))
        {
            // Nothing was asked, so nothing failed: the run goes on with the empty values.
            Log.Write("The remote configuration is not fetched: " + problem);
            yield break;
        }
        var reply = WebRequests.Get(url);
        yield return reply;
        if (!reply.Succeeded)
        {
            Log.Write("Error");
            yield break;
        }
        Log.Write("Success");
        Log.Write(reply.Text);
        steJson = reply.Text;
        itemdata = null;
        try
        {
            using var document = JsonDocument.Parse(steJson);
            itemdata = document.RootElement.Clone();
        }
        catch (JsonException e)
        {
            Log.Write("The remote configuration is not JSON: " + e.Message);
            yield break;
        }
        if (!ReadMembers(itemdata.Value)) yield break;
        Log_Ids();
    }

    /// <summary>
    /// Reads the members in their order, each into its field as soon as it is read; stops at the first
    /// one that is missing or not a text, leaving the later fields as they were.
    /// </summary>
    private bool ReadMembers(JsonElement root) =>
        Read(root, "Admob_App_Id", v => Admob_Appid = v)
        && Read(root, "gB", v => Admob_Banner = v)
        && Read(root, "gI", v => Admob_Interstital = v)
        && Read(root, "gR", v => Admob_Rewarded = v)
        && Read(root, "About_Us", v => about_us_link = v)
        && Read(root, "Contact_Us", v => contact_us_link = v)
        && Read(root, "pP", v => privacy_policy_link = v);

    private static bool Read(JsonElement root, string member, Action<string> assign)
    {
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty(member, out var value))
        {
            Log.Write($"The remote configuration has no \"{member}\"; reading stopped there");
            return false;
        }
        if (value.ValueKind != JsonValueKind.String)
        {
            Log.Write($"The remote configuration's \"{member}\" is not a text; reading stopped there");
            return false;
        }
        assign(value.GetString() ?? "");
        return true;
    }

    public void Log_Ids()
    {
        Log.Write("App Id = " + Admob_Appid);
        Log.Write("App Interstital = " + Admob_Interstital);
        Log.Write("App Rewarded = " + Admob_Rewarded);
        Log.Write("About Us = " + about_us_link);
        Log.Write("Contact Us = " + contact_us_link);
        Log.Write("Privacy Policy = " + privacy_policy_link);
    }
}

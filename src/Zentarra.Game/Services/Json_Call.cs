using System.Collections;
using System.Text.Json;
using Zentarra.Platform.Web;

namespace Zentarra.Game.Services;

/// <summary>
/// The older configuration request: it posts an empty form to the configuration address and keeps
/// the raw text for the whole process. On carrier data, while no app identifier is set on it, it
/// asks again, one request at a time. Nothing else reads what it gets.
/// </summary>
public sealed class Json_Call : Behaviour
{
    public static string? steJSON { get => RunSession.Current.Json_CallText; set => RunSession.Current.Json_CallText = value; }
    public static bool isJsonLoaded { get => RunSession.Current.Json_CallLoaded; set => RunSession.Current.Json_CallLoaded = value; }

    public string Admob_App_Id = "";

    private WebReply? jsonstr;
    private string jsonsting = "";
    private JsonElement? itemdata;

    /// <summary>How many requests this component started.</summary>
    public int RequestCount { get; private set; }

    protected override void Start() => Request();

    protected override void Update()
    {
        if (WebRequests.Reachability != NetworkReachability.ReachableViaCarrierDataNetwork) return;
        if (!string.IsNullOrEmpty(Admob_App_Id)) return;
        // Asked every frame; a new request only once the last one has its answer.
        if (jsonstr is { IsDone: true }) Request();
    }

    private void Request()
    {
        jsonsting = GameSettings.CurrentOrDefault.ConfigUrl;
        RequestCount++;
        if (!ConfigAddress.IsFetchable(jsonsting, out var problem))
        {
            Log.Write("The configuration request is not sent: " + problem);
            jsonstr = WebRequests.PostForm("about:blank");   // fails at once, as an unreachable address does
        }
        else
        {
            jsonstr = WebRequests.PostForm(jsonsting);
        }
        StartRoutine(waitt());
    }

    public IEnumerator waitt()
    {
        var request = jsonstr!;
        yield return request;
        var text = request.Succeeded ? request.Text : "";
        Log.Write(text);
        steJSON = text;
        isJsonLoaded = true;
        if (text.Length == 0)
        {
            isJsonLoaded = false;
            Log.Write("internate is not Connected  !!! ");
        }
        Log.Write(isJsonLoaded.ToString());
        Log.Write(steJSON);
        itemdata = null;
        try
        {
            if (text.Length > 0)
            {
                using var document = JsonDocument.Parse(text);
                itemdata = document.RootElement.Clone();
            }
        }
        catch (JsonException e)
        {
            Log.Write("The configuration text is not JSON: " + e.Message);
        }
    }
}

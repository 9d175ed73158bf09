namespace OrbitSnap.Store;

/// <summary>The house ad for one of the publisher's other apps.</summary>
public sealed class CrossPromotion : Component
{
    /// <summary>The width and height at which an ad is drawn; the manager scales it to fit a frame.</summary>
    public const float DesignSize = 1.3f;

    private const string prefix_siteid_android = "korvane_android_";
    private const string ZoneParameter = "c";

    public required string app_id_android { get; init; }

    /// <summary>The ad's name: the app's repository name, and perhaps a "-" and a variant.</summary>
    public required string af_ad { get; init; }

    /// <summary>The attribution parameters.</summary>
    public OrderedDictionary<string, string> info { get; } = [];

    public string App_id => app_id_android;
    public string Af_siteid => prefix_siteid_android + Owner.GetInParents<CrossPromotionManager>()?.repositoryName;
    public string Af_ad => af_ad;
    public string Af_cost_value => "0.0";
    public string RepoName => af_ad.Split('-')[0];

    /// <summary>This showing has been counted.</summary>
    public bool IsImpressed { get; set; }

    /// <summary>The placement in which it is shown.</summary>
    public string Zone
    {
        get => info.GetValueOrDefault(ZoneParameter, "");
        set => info[ZoneParameter] = value;
    }

    private static IAttributionService Attribution => World.Current.Service<IAttributionService>();

    public void OnClick() => Attribution.Click(this);

    public void Impress() => Attribution.Impress(this);

    protected override void Awake()
    {
        info["appid"] = App_id;
        info["af_siteid"] = Af_siteid;
        info["af_ad"] = Af_ad;
        info["pid"] = "";
        info["af_cost_model"] = "";
        info["af_cost_currency"] = "";
        info["af_cost_value"] = Af_cost_value;
        info.TryAdd(ZoneParameter, "");
    }

    protected override void OnEnable() => IsImpressed = false;
}

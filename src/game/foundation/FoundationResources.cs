/*
 * Puts two settings objects under the names they are loaded by, and a template whose builder makes
 * an object holding the platform, shop and analytics components.
 */
namespace OrbitSnap.Foundation;

/// <summary>The settings and the template that the foundation services load by name.</summary>
public static class FoundationResources
{
    public static void Register()
    {
        Resources.Register(RQPool.poolSettingsAssetName, new RQPool { templatePath = RQPool.TemplateFolder });
        Resources.Register(RatingPage.ResourceName, new RatingPage(DetailsAddress: "", ApplicationId: "com.korvane.orbitsnap"));
        // Hands over the method itself rather than a finished object; what it builds bears the
        // name it is registered under.
        Resources.RegisterTemplate(Korvane.Module.ModuleCntx, BuildHolder);
    }

    private static SceneObject BuildHolder() => new(Korvane.Module.ModuleCntx)
    {
        new PlatformContext { storeType = PlatformContext.StoreType.GoogleStore },
        new TarrickContext { inventoryItems = Catalog.Items(), shopItems = Catalog.Products() },
        new VEMLAHelper(),
        new FlurryHelper(),
    };
}

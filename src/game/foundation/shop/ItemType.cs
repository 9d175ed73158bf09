namespace OrbitSnap.Korvane;

/// <summary>How a product is paid for.</summary>
public enum ItemType
{
    /// <summary>With real money, through the platform's store.</summary>
    Cash2Item,

    /// <summary>With an action, which the product id names as "button@Target.Method".</summary>
    Action2Item,
}

namespace VORN.Product.Adressables;

/// <summary>One language's texts, in the JSON form that <see cref="Helpers.AssetBundlesModule.AssetBundleModule"/> reads.</summary>
public sealed class LocalizationTextTable
{
    public LocalizationTextElement[] localizationElements = [];
}

/// <summary>A text and its key.</summary>
public sealed class LocalizationTextElement
{
    public string key = "";
    public string value = "";
}

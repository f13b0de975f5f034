namespace VORN.Helpers;

/// <summary>The owner of a vehicle's level object.</summary>
public sealed class VehicleAssetLoader : LocalAssetLoader
{
    public Task<LevelVehicleManager?> LoadVehicle(string assetName, Node? parent) => LoadInternal<LevelVehicleManager>(assetName, parent);

    public void UnloadAsset() => UnloadInternal();
}

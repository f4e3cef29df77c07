namespace Lessons.Toolkit;

// A missing bundle or skeleton gives nothing, without a log line. A bundle is unloaded once its skeleton is taken.
public sealed partial class UTTool
{
    private const string SkeletonMaterial = "UTUtility/Animations/spine/SkeletonGraphicDefault";

    public SkeletonFigure? GetSkeletonFromAB(Bundle? bundle, string dataAssetName, string parentPos) =>
        bundle.Exists() && FoundObject(parentPos, out var parent)
            ? BuildFigure(TakeSkeleton(bundle, dataAssetName), parent, takesTouches: true)
            : null;

    public SkeletonFigure? GetSkeletonFromResPath(string path, string parentPos) =>
        Stage.Resources.Load<SkeletonData>(path) is { } data && FoundObject(parentPos, out var parent)
            ? BuildFigure(data, parent, takesTouches: true)
            : null;

    /// <summary>A figure that lets touches through, from a bundle file.</summary>
    public SkeletonFigure? GetSkeletonAniFromAB(string path, string dataAssetName, SceneObject? transform) =>
        Found(transform, $"parent for {dataAssetName}") ? FigureFromFile(path, dataAssetName, transform, SkeletonMaterial) : null;

    /// <summary>A figure that lets touches through, from one of the current question's unpacked bundles.</summary>
    public SkeletonFigure? GetSkeletonAniFromABPack(string ABname, string dataAssetName, SceneObject? transform) =>
        GetSkeletonAniFromAB(Tools.Instance.ABSpinePathNoFile("") + ABname, dataAssetName, transform);

    internal static SkeletonFigure? FigureFromFile(string path, string dataAssetName, SceneObject parent, string material)
    {
        if (Bundle.FromFile(path) is not { } bundle) return null;
        var figure = BuildFigure(TakeSkeleton(bundle, dataAssetName), parent, takesTouches: false, material);
        Stage.Memory.CollectGarbage();
        return figure;
    }

    private static SkeletonData? TakeSkeleton(Bundle bundle, string name)
    {
        var data = bundle.Load<SkeletonData>(name);
        bundle.Unload();
        return data;
    }

    private static SkeletonFigure? BuildFigure(
        SkeletonData? data, SceneObject parent, bool takesTouches, string material = SkeletonMaterial)
    {
        if (data is null) return null;
        var figure = SkeletonFigure.Create(data, parent, Stage.Resources.Load<Material>(material));
        figure.FitToBounds();
        figure.TakesTouches = takesTouches;
        return figure;
    }
}

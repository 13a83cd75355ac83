namespace Tidepool.Framework.Pages;

/// <summary>How the canvases that pages live on are set up.</summary>
public sealed class PageSettings : SettingsBase
{
    /// <summary>The area that every canvas keeps visible, whatever the window's shape.</summary>
    public Vector2 targetScreenSize = Stage.DesignSize;

    public bool isClearUIOnSceneUnload = true;

    /// <summary>The step in drawing order from one layer to the next.</summary>
    public int orderSpace = 200;

    /// <summary>When set, pages are drawn only if <see cref="cameraCullingMask"/> has the bit of <see cref="uiLayer"/>.</summary>
    public bool isUICameraTargetLayerMask;
    public int cameraCullingMask = 1 << 5;
    public int uiLayer = 5;

    // These describe the camera but change nothing: our cameras are flat, and the canvases' order decides what lies on top.
    public int cameraDepth = 1;
    public CameraClearMode cameraClearFlags = CameraClearMode.Depth;
    public bool orthographic;
    public float viewSize = 6.4f;

    /// <summary>What a camera wipes before it draws.</summary>
    public enum CameraClearMode
    {
        Color,
        Depth,
        Nothing,
    }

    public override string SettingsName => "页面设置";

    public override int PriotyInWindow => 5;

    internal bool CameraSeesPages => !isUICameraTargetLayerMask || (cameraCullingMask & (1 << uiLayer)) != 0;
}

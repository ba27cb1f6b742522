/*
 * Holds the settings, target texture and prototype instance for one picture, while the manager
 * builds the instance and does the drawing. The caller first picks the kind, with ConfigureForUi
 * for interface prototypes, then calls the matching set-up method, and then Render or
 * RenderAndRelease. Setting up again replaces both texture and instance.
 */
using Tessark.Hierarchy;

namespace Tessark.Ui;

/// <summary>One off-screen picture of a prototype, drawn on request.</summary>
public class UiRenderTexture : ManagedBehaviour<UiRenderTextureManager>
{
    /// <summary>
    /// These three are used for every UI picture, whose set-up takes no camera settings: the clip
    /// planes lie at 50 and 150, which leaves a depth of 100.
    /// </summary>
    private const float UiNear = 50;
    private const float UiFar = 150;
    private const float UiFov = 45;

    public SceneObject? Prototype { get; set; }

    /// <summary>Where the instance stands; for a model, from the camera, which looks along z.</summary>
    public Vector3 Offset { get; set; }

    public Quaternion Rotation { get; set; }
    public bool Orthographic { get; set; }
    /// <summary>
    /// Set only by SetupOrthographic, as Fov is only by the other two set-up methods; Orthographic
    /// tells which one applies.
    /// </summary>
    public float OrthographicSize { get; set; }
    public float Near { get; set; }
    public float Far { get; set; }
    public float Fov { get; set; }
    public SceneObject? PrototypeInstance { get; set; }

    /// <summary>Each set-up makes a new one and frees the last. It outlives the release, and is then the caller's to destroy.</summary>
    public RenderTexture? Texture { get; set; }

    public bool Ui { get; set; }

    public void ConfigureForUi() => Ui = true;

    public void Setup(
        int width,
        int height,
        SceneObject prototype,
        Vector3 offset,
        Quaternion rotation,
        float nearClip,
        float farClip,
        float fov
    )
    {
        // Checked before anything is changed, so a call of the wrong kind leaves the current
        // texture and instance intact.
        if (Ui)
            throw new InvalidOperationException("Cannot call Setup() on a UI render texture");
        // The projection is set after this returns, so Manager.SetupRenderTexture runs while
        // Orthographic and Fov still have their earlier values.
        SetupCommon(width, height, prototype, offset, rotation, nearClip, farClip);
        (Orthographic, Fov) = (false, fov);
    }

    public void SetupOrthographic(
        int width,
        int height,
        SceneObject prototype,
        Vector3 offset,
        Quaternion rotation,
        float nearClip,
        float farClip,
        float cameraSize
    )
    {
        if (Ui)
            throw new InvalidOperationException("Cannot call SetupOrthographic() on a UI render texture");
        SetupCommon(width, height, prototype, offset, rotation, nearClip, farClip);
        (Orthographic, OrthographicSize) = (true, cameraSize);
    }

    public void SetupUi(int width, int height, SceneObject uiPrototype)
    {
        if (!Ui)
            throw new InvalidOperationException("Cannot call SetupUi() on a non-UI render texture");
        // A UI prototype gets no offset or turn of its own.
        SetupCommon(width, height, uiPrototype, Vector3.Zero, Quaternion.Identity, UiNear, UiFar);
        Fov = UiFov;
    }

    public void Render() => Manager.Render(this);

    public RenderTexture RenderAndRelease()
    {
        // Taken before the release, so the result does not depend on what the manager does with
        // this object afterwards.
        var picture = Texture ?? throw new InvalidOperationException("The render texture has not been set up.");
        // Drawing must come first, while the instance is still in this object's hands.
        Render();
        Manager.Release(this);
        return picture;
    }

    public override void OnShutdown()
    {
        // Destroys the scene object but not Texture, which a caller of RenderAndRelease may still
        // be using.
        HierarchyHelper.Destroy(Object);
        base.OnShutdown();
    }

    private void SetupCommon(
        int width,
        int height,
        SceneObject prototype,
        Vector3 offset,
        Quaternion rotation,
        float nearClip,
        float farClip
    )
    {
        // Made before the old one is destroyed, so if this throws the previous picture is still in
        // place.
        var texture = new RenderTexture(width, height);
        HierarchyHelper.Destroy(Texture);
        (Texture, Prototype, Offset, Rotation, Near, Far) = (texture, prototype, offset, rotation, nearClip, farClip);

        // At once, or a picture taken in this frame would show both instances.
        PrototypeInstance.OrNone()?.DestroyNow();
        // Called last, when this object already carries the new texture, prototype, pose and clip
        // planes for the manager to read.
        PrototypeInstance = Manager.SetupRenderTexture(this);
    }
}

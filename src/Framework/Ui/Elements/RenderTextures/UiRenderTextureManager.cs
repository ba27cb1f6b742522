/*
 * Renders objects into textures through one camera and one canvas that all its render textures
 * share. CreateRenderTexture builds the scene if there is none and hangs a switched-off target
 * below the camera or the canvas. SetupRenderTexture then fills the target with a copy of the
 * prototype, and Render switches it on for just one picture. Releasing the last render texture
 * tears the scene down, and the next creation builds it again.
 */
using System.Diagnostics.CodeAnalysis;
using Tessark.Hierarchy;
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Photographs models and pieces of interface in a private scene, which is built only once it is needed.</summary>
public class UiRenderTextureManager : Manager
{
    /// <summary>The catalogue must set a layer of this name aside.</summary>
    public const string RenderLayerName = "RenderTexture";

    /// <summary>
    /// Null marks the whole set as unbuilt: the camera and canvas below are usable only while this
    /// is set.
    /// </summary>
    private SceneManager.IScene? scene;
    private Camera renderCamera = Later<Camera>();
    private Canvas renderCanvas = Later<Canvas>();
    private Layer renderLayer;

    public SceneInitialiser SceneInitialiser => (SceneInitialiser)Initialiser;

    public SceneManager SceneManager => SceneInitialiser.SceneManager;

    [MemberNotNullWhen(true, nameof(scene))]
    public bool Prepared => scene is not null;

    public UiRenderTexture CreateRenderTexture(bool ui, bool persistDeactivate)
    {
        if (!Prepared)
            Prepare();

        var target = scene.CreateWorldObject("RenderTexture Target");
        var renderTexture = target.Add<UiRenderTexture>();
        // Without the world pose, the target keeps its local placement and so sits relative to the
        // camera or canvas.
        target.Transform.SetParent(ui ? renderCanvas.Transform : renderCamera.Transform, keepWorldPose: false);
        if (ui)
        {
            renderTexture.ConfigureForUi();
            target.Rect().Stretch();
        }
        target.Layer = renderLayer;
        target.SwitchedOn = false;

        RegisterManagedBehaviour<UiRenderTextureManager, UiRenderTexture>(renderTexture);
        if (persistDeactivate)
            PersistManagedObject(renderTexture);
        return renderTexture;
    }

    public void Release(UiRenderTexture renderTexture)
    {
        // The release must come before the count, or the last render texture would still be
        // counted and the scene would stay.
        ReleaseManagedObject(renderTexture);
        if (ManagedCount == 0)
            TearDown();
    }

    /// <summary>Puts a copy of a render texture's prototype where the camera will see it.</summary>
    public SceneObject SetupRenderTexture(UiRenderTexture renderTexture)
    {
        var prototype = renderTexture.Prototype ?? throw new ArgumentException("The render texture has no prototype.");
        var instance = prototype.Clone(renderTexture.Transform);
        // The offset is added in world axes; the target's own rotation does not turn it.
        instance.Transform.Position = renderTexture.Transform.Position + renderTexture.Offset;
        instance.Transform.Rotation = renderTexture.Rotation;
        // The camera draws this layer only, so parts left on the prototype's layers would be
        // missing, including inactive ones that are switched on later.
        foreach (var part in instance.FindAllBelow<Transform>(includeInactive: true))
            part.Object.Layer = renderLayer;
        return instance;
    }

    public void Render(UiRenderTexture renderTexture)
    {
        // All targets share one layer and camera, so only the one being drawn may be on, or others
        // could show up in its picture.
        renderTexture.Object.SwitchedOn = true;
        try
        {
            renderCamera.Near = renderTexture.Near;
            renderCamera.Far = renderTexture.Far;
            renderCamera.Target = renderTexture.Texture;
            renderCamera.Orthographic = renderTexture.Orthographic;
            renderCamera.OrthographicSize = renderTexture.OrthographicSize;
            renderCamera.FieldOfView = renderTexture.Fov;
            renderCamera.Render();
        }
        finally
        {
            // Runs even when rendering throws, so that this target cannot leak into the next
            // picture.
            renderTexture.Object.SwitchedOn = false;
        }
    }

    [MemberNotNull(nameof(scene))]
    private void Prepare()
    {
        // Looked up before anything is created: if the layer is missing, the exception leaves the
        // scene null and a later call tries again.
        renderLayer =
            Engine.Current.Catalogue.FindLayer(RenderLayerName)
            ?? throw new InvalidOperationException(
                $"UiRenderTextureManager requires an assigned layer called \"{RenderLayerName}\""
            );

        var cameraObject = new SceneObject("RenderTexture Camera") { Layer = renderLayer };
        var canvasObject = new SceneObject("RenderTexture Canvas") { Layer = renderLayer };
        scene = SceneManager.CreateScene("uirendertexturescene", persistent: true, [cameraObject, canvasObject]);
        renderCamera = cameraObject.Add<Camera>(camera =>
        {
            // Disabled, the camera draws only when Render asks it to.
            camera.Enabled = false;
            camera.Backdrop = Backdrop.Colour;
            camera.BackdropColour = Colour.Clear;
            camera.Layers = LayerMask.Of(renderLayer);
        });
        // Needs the camera assigned above, since the canvas is drawn through it.
        renderCanvas = canvasObject.Add<Canvas>(canvas =>
            (canvas.Mode, canvas.Camera) = (CanvasMode.Camera, renderCamera)
        );
        canvasObject.Add<Raycaster>();
    }

    private void TearDown()
    {
        renderCamera.Target = null;
        scene?.Unload(destroyWorldObjects: false);
        (scene, renderCamera, renderCanvas) = (null, Later<Camera>(), Later<Canvas>());
    }
}

/*
 * Covers the screen in two clips that OnFrame runs one after the other. Display switches the
 * object on and starts the first clip; while a clip plays, each frame copies the animated wipe
 * value into the material. When the first clip ends, OnDisplayComplete is raised and the second
 * starts, and when that ends the object switches itself off.
 */
using Tessark.Platform.Ui;

/// <summary>Wipes over the screen when the player dies, reports that it is covered, and wipes away again.</summary>
public sealed class GameOverScreen : Component
{
    private const string WipeParameter = "_wipe";

    public event Action? OnDisplayComplete;

    [Stored]
    public Image screenWipeImage = Wired<Image>();

    /// <summary>Animated by the two clips.</summary>
    [Stored]
    public float shaderWipeValue;

    [Stored]
    public ClipPlayer animationComponent = Wired<ClipPlayer>();

    [Stored]
    public AnimationClip animationClipDisplay = Wired<AnimationClip>();

    [Stored]
    public AnimationClip animationClipHide = Wired<AnimationClip>();

    [Stored]
    public TextGraphic levelText = Wired<TextGraphic>();

    public void Display(int currentLevel)
    {
        Object.SwitchedOn = true;
        PlayFromStart(animationClipDisplay);
        screenWipeImage.Enabled = true;
        levelText.ShowNumber(currentLevel + 1);
        // The wipe is written to a copy, so the material that the image held before keeps its own
        // value.
        screenWipeImage.Material = screenWipeImage.Material.Copy();
        // Applied at once, so the first picture does not show the wipe value of an earlier run.
        ApplyWipe();
    }

    protected override void OnCreated() => Object.SwitchedOn = false;

    protected override void OnFrame()
    {
        if (animationComponent.IsPlaying)
        {
            ApplyWipe();
        }
        else if (animationComponent.Clip == animationClipDisplay)
        {
            // Listeners run before the hiding clip starts, while the screen is still covered.
            OnDisplayComplete?.Invoke();
            PlayFromStart(animationClipHide);
        }
        else if (animationComponent.Clip == animationClipHide)
        {
            Object.SwitchedOn = false;
            screenWipeImage.Enabled = false;
        }
    }

    private void ApplyWipe() => screenWipeImage.Material.SetFloat(WipeParameter, shaderWipeValue);

    private void PlayFromStart(AnimationClip clip)
    {
        animationComponent.Clip = clip;
        Tessark.AnimationHelper.SampleAnimationTime(animationComponent, animationComponent[clip.Name], 0, true);
        animationComponent.Play();
    }
}

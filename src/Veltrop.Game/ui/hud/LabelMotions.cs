/*
 * Builds paused timelines and motions that scale and fade a label or a canvas group, so a caller
 * can make them once and restart them whenever they are needed. Labels grow and shrink through the
 * shared Run, while banners punch in and fade away.
 */
namespace Veltrop.Ui;

/// <summary>The entrances and exits that the texts of the HUD share. Each is made paused.</summary>
internal static class LabelMotions
{
    extension(Label label)
    {
        public Timeline GrowIn(float duration, Ease ease) => label.Run(0f, 1f, duration, ease, delay: 0f);

        public Timeline ShrinkAway(float duration, float delay = 0f) => label.Run(1f, 0f, duration, Ease.Linear, delay);

        // Scale and opacity start together after the delay. Only the scale takes the ease, so a
        // bounce never makes the text flicker.
        private Timeline Run(float from, float to, float duration, Ease ease, float delay) => new Timeline(label)
            .At(delay, label.Transform.ScaleTo(to, duration).Between(new(from), new(to)).Eased(ease))
            .At(delay, label.FadeTo(to, duration).Between(from, to).Eased(Ease.Linear))
            .Paused();
    }

    extension(CanvasGroup banner)
    {
        // The punch always lasts 0.2 seconds, whatever the length of the fade.
        public Timeline PunchIn(float fade, float punch, float delay = 0f) => new Timeline(banner)
            .At(delay, banner.FadeTo(1f, fade).Between(0f, 1f).Eased(Ease.OutExpo))
            .At(delay, banner.Transform.PunchScale(new(-punch, -punch, 0f), 0.2f))
            .Paused();

        public Motion FadeAway(float duration) =>
            banner.FadeTo(0f, duration).Between(1f, 0f).Eased(Ease.InExpo).Paused();
    }
}

namespace Gearloft.Game.Framework;

// Setters for labels, pictures and clips. Each keeps whatever it does not name.
public static partial class Mirvane_Library
{
    public static void SetText_Func(this Label label, int value) => label.Text = $"{value}";

    /// <summary>Shows that many decimals, or the number as it is for -1.</summary>
    public static void SetText_Func(this Label label, float value, int digitNum = -1) =>
        label.Text = digitNum == -1 ? value.ToShortString() : value.ToString_Func(digitNum);

    public static void SetFade_Func(this Graphic graphic, float alphaValue) => graphic.Alpha = alphaValue;

    public static Color GetNaturalAlphaColor_Func(this Color color, float alphaValue) => color.WithAlpha(alphaValue);

    public static void SetColorOnBaseAlpha_Func(this Image image, Color color) => image.Color = color.WithAlpha(image.Alpha);

    public static void SetNativeSize_Func(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    public static void FillAmount_Func(this Image image, float setValue, float maxValue) => image.FillAmount = setValue / maxValue;

    /// <inheritdoc cref="Play_Func(Animator?, string, bool, bool, float)"/>
    public static void Play_Func(this Animator? anim, Clip clip, bool isRewind = false, bool isImmediatly = false, float speed = 1) =>
        anim.Play_Func(clip.Name, isRewind, isImmediatly, speed);

    /// <summary>Plays a clip forwards or backwards, or jumps at once to the pose in which that would end.</summary>
    public static void Play_Func(this Animator? anim, string clipName, bool isRewind = false, bool isImmediatly = false, float speed = 1)
    {
        if (!anim.IsLive())
        {
            throw new ArgumentException($"애니메이션 컴포넌트가 비어있습니다. : {clipName}");
        }

        var clip = anim.Find(clipName) ?? throw new ArgumentException($"애니메이션 클립이 없습니다. : {clipName}");
        anim.Speed = isImmediatly ? 0 : isRewind ? -speed : speed;
        anim.Play(clip, normalizedTime: isRewind == isImmediatly ? 0 : 1);
    }
}

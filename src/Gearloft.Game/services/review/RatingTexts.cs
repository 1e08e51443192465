/*
 * Picks the texts of the rating dialogue by device language. Korean has a full set of its own; the
 * other listed languages start from the English record through Asking and replace only some of its
 * texts, and an unlisted language gets English whole.
 */
namespace Gearloft.Game.Services.Review;

/// <summary>The rating dialogue speaks the device's language, which need not be one of the game's.</summary>
public static class RatingTexts
{
    /// <summary>
    /// Also the base that Asking copies, so a change to a button text here shows up in French or
    /// German too.
    /// </summary>
    private static readonly RatingContent English = new(
        "Rate $PRODUCT_NAME", "Boss! How would you rate $PRODUCT_NAME",
        "That's bad. Would you like to give us some feedback instead?", "Awesome! Let's do it!",
        "Not Now", "Don't Ask Again", "Rate Now!", "Cancel", "Send Feedback");

    public static RatingContent For(SystemLanguage language) => language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => Asking("评估", "你玩得开心吗？ 你可以评价我们的游戏吗？"),
        SystemLanguage.ChineseTraditional => Asking("評估", "你玩得開心嗎？ 你可以評價我們的遊戲嗎？"),
        SystemLanguage.French => Asking("Évaluation", "Est-ce que vous vous amusez? Évaluez-nous!"),
        SystemLanguage.German => Asking("Bewertung", "Gefällt Euch das Spiel? Bitte bewertet uns!"),
        SystemLanguage.Japanese => Asking("評価", "楽しくプレイしていただけましたか？ このゲームを評価してください！") with
        {
            HighRatingMessage = "ありがとうございました！ 今、星を残してください",
        },
        SystemLanguage.Korean => new(
            "평가하기", "사장님! 재미있게 즐기고 계신가요?", "유저님의 소중한 의견 부탁드립니다!", "감사합니다! 지금 별점을 남겨주세요.",
            "나중에", "다시 묻지 않기", "별점주기", "취소", "의견 보내기"),
        SystemLanguage.Portuguese => Asking("Avaliação", "Está se divertindo? \nFaça uma análise!"),
        SystemLanguage.Spanish => Asking("Evaluación", "¿Te estás divirtiendo?\n ¡Por favor calificanos!"),
        SystemLanguage.Turkish => Asking("değerlendirme", "Eğleniyor musun? Lütfen bizi değerlendir!"),
        _ => English,
    };

    /// <summary>
    /// The copy keeps what it does not name: French gets the title "Évaluation" but still the
    /// button "Rate Now!". Japanese replaces HighRatingMessage on top of this.
    /// </summary>
    private static RatingContent Asking(string title, string message) => English with { Title = title, Message = message };
}

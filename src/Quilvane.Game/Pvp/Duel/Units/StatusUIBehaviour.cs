/*
 * Writes one side's name, hit points and soul charge into widgets that SetFields hands over.
 * SetFields has to come first, because the setters use the widgets without a null check.
 * SetPointFillAmount divides whole numbers, so the maximum must not be 0, and 1 hit point of 300
 * already gives an empty bar.
 */
namespace Quilvane.Game.Pvp.Duel.Units;

/// <summary>The name and the gauges of one side of a duel.</summary>
public sealed class StatusUIBehaviour : Behaviour
{
    public Image BarImage;
    public Label PointText;
    public Label NameText;
    public Image SoulGaugeImage;
    public Label SoulGaugePercentText;

    public void SetFields(Image barImage, Label pointText, Label nameText, Image soulGauge, Label soulPecentText)
    {
        (BarImage, PointText, NameText, SoulGaugeImage, SoulGaugePercentText) = (barImage, pointText, nameText, soulGauge, soulPecentText);
        // The fields are assigned before these checks, so after an exception the object still
        // holds what it was given.
        Require(barImage, nameof(BarImage));
        Require(pointText, nameof(PointText));
        Require(nameText, nameof(NameText));
        Require(soulGauge, nameof(soulGauge));
        Require(soulPecentText, nameof(soulPecentText));
    }

    public void SetName(string name) => NameText.Text = name;

    public void SetPointText(string text) => PointText.Text = text;

    public void SetPointPercent(float ratio) => BarImage.FillAmount = ratio;

    /// <summary>Fills the bar in whole percents.</summary>
    public void SetPointFillAmount(BigInteger current, BigInteger max) => BarImage.FillAmount = (float)(current * 100 / max) * 0.01f;

    /// <summary>
    /// The value is a fraction: 0.256 fills about a quarter of the bar and reads 25.6%.
    /// </summary>
    public void SetSoulGauge(float value) => (SoulGaugeImage.FillAmount, SoulGaugePercentText.Text) = (value, $"{value * 100:N1}%");

    private static void Require(Node? widget, string name)
    {
        if (widget is null)
            throw new ArgumentException("다음 필드는 null 이며 , 이 코드의 비정상 작동을 유발합니다.  " + name);
    }
}

namespace Gearloft.Game.Features.Bank;

/// <summary>The celebration after a company sale: fills in its figures and answers the events of its clip.</summary>
public sealed class Rebirth_Aniamtion_Script : Component
{
    private const float ForcePerPush = 1000;

    public Label rebirthCountTxt = null!;
    public Label startMoneyTxt = null!;
    public Label startMoneyDimenTxt = null!;
    public Label creditTxt = null!;
    public Node moneyParticleTrf = null!;
    public Template[] moneyParticleObjArr = [];
    public Node creditParticleTrf = null!;
    public Template[] creditParticleObjArr = [];
    public int particleNum;
    public float pushPower_Min;
    public float pushPower_Max;

    public void CallAni_OnStamp_Func() => rebirthCountTxt.Text = $"{AchieveManager.Instance.rebirth}";

    public void CallAni_OnMoney_Func() => OnParticle_Func(moneyParticleObjArr, moneyParticleTrf);

    public void CallAni_OnCredit_Func() => OnParticle_Func(creditParticleObjArr, creditParticleTrf);

    public void CallAni_End_Func()
    {
        StopAllRoutines();
        Coroutine_C.WFS_GCback_Func();
        Rebirth.ReturnToFactory();
    }

    /// <summary>Throws icons up, at most 45 degrees to either side. They go with the scene.</summary>
    public void OnParticle_Func(Template[] templates, Node group)
    {
        for (var i = 0; i < particleNum; i++)
        {
            var icon = templates.GetRandItem_Func().Instantiate(group);
            icon.SetActive(true);
            icon.LocalPosition = Vector2.Zero;
            icon.LocalScale = new Vector2(Rng.Range(0.5f, 0.7f));
            var direction = new Vector2(Rng.Range(-1f, 1f), 1).Normalized();
            icon.Get<Body>().AddForce(direction * Rng.Range(pushPower_Min, pushPower_Max) * ForcePerPush);
        }
    }

    protected override void OnStart()
    {
        var player = UserManager.Instance;

        // The sale is counted already; the stamp makes a show of it.
        rebirthCountTxt.Text = $"{AchieveManager.Instance.rebirth - 1}";
        startMoneyTxt.Text = player.startMoney.ToStringLongAll();
        startMoneyDimenTxt.Text = player.startMoney.ToStringDimen();
        creditTxt.Text = $"{player.addCreditNum}";
    }
}

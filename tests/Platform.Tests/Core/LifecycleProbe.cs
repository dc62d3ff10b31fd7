namespace Headway.Platform.Tests.Core;

/// <summary>Writes each lifecycle call it receives into a shared journal, as "object name:call".</summary>
internal class LifecycleProbe : Component
{
    public static readonly List<string> Journal = [];

    /// <summary>Frame and physics steps are journalled only when a test asks for them.</summary>
    public static bool JournalSteps;

    private string Label => SceneObject.Name;

    public LifecycleProbe? Partner;

    public string? PartnerLabelSeenInAwake;

    public int FieldSetAfterAdd;

    public int FieldSeenInStart = -1;

    protected override void Awake()
    {
        Journal.Add($"{Label}:Awake");
        PartnerLabelSeenInAwake = Partner?.SceneObject.Name;
    }

    protected override void OnEnable() => Journal.Add($"{Label}:OnEnable");

    protected override void Start()
    {
        FieldSeenInStart = FieldSetAfterAdd;
        Journal.Add($"{Label}:Start");
    }

    protected override void FixedUpdate()
    {
        if (JournalSteps)
        {
            Journal.Add($"{Label}:FixedUpdate");
        }
    }

    protected override void Update()
    {
        if (JournalSteps)
        {
            Journal.Add($"{Label}:Update");
        }
    }

    protected override void OnDisable() => Journal.Add($"{Label}:OnDisable");

    protected override void OnDestroy() => Journal.Add($"{Label}:OnDestroy");
}

using Assets.Scripts.Platform;

namespace Game.Tests.Platform;

/// <summary>A component that writes each hook it receives, with the frame, to a shared log.</summary>
internal sealed class HookLog(List<string> log, string name) : Component
{
    public Action<HookLog>? OnUpdate { get; set; }

    public int Updates { get; private set; }

    protected override void Awake() => Write("awake");

    protected override void OnEnable() => Write("enable");

    protected override void Start() => Write("start");

    protected override void Update()
    {
        Updates++;
        OnUpdate?.Invoke(this);
    }

    protected override void OnDisable() => Write("disable");

    protected override void OnDestroy() => Write("destroy");

    private void Write(string hook) => log.Add($"{name}:{hook}@{Time.FrameCount}");
}

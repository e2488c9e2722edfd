namespace ZorEngine20;

/// <summary>What a session does with a part it made, whatever the part's type.</summary>
public interface ISessionPart
{
    int ForgetOrder { get; }

    void Forget(object part);

    void Close(object part);
}

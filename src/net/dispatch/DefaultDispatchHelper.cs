namespace VKT;

/// <summary>
/// Base of the receiving side of a protocol. For each member NAME of <typeparamref name="TMessageEnum"/> the derived class
/// has <c>int onNAME(TSession session, object message)</c> and <typeparamref name="TMessageClass"/> nests a class PACK_NAME.
/// </summary>
public abstract class DefaultDispatchHelper<TSession, TMessageClass, TMessageEnum>
    : DispatchHelper<TSession, DefaultMessage<TSession>, onDispatch<TSession>>
    where TMessageEnum : struct, Enum
{
    protected override bool OnInit() =>
        ExportFunctionFromEnum<TMessageEnum>() && ExportClassFromEnum<TMessageClass, TMessageEnum>();
}

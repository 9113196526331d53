namespace VKT;

/// <summary>Base of a table of jobs. The derived class binds its <c>int onNAME(Custom job)</c> methods in OnInit.</summary>
public abstract class CustomDispatchHelper<Custom> : DispatchHelper<object, CustomMessage<Custom>, onCustomDispatch<Custom>>;

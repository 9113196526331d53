/*
 * Lays out the login sample's two pages, the operator's server and the client, and wires their
 * buttons. Each builder creates the text fields, hands them to a trigger that it adds to the
 * page's startup, and then binds buttons to that trigger's methods. Results come back another way:
 * AddResult tags one field in each scene, and message handlers reach it through ShowResult by that
 * tag.
 */
namespace Skavel.Samples;

internal static class LoginScenes
{
    private const string Port = "10090", ResultTag = "Tag_QueryResult";

    public static void BuildServer(Scene scene)
    {
        SamplePage page = new(scene, Topic.Login, "Server");
        (TextField address, TextField port) = page.AddEndPoint(Port);
        Card controls = page.Controls, console = page.AddCard(new(0, 0, 0.68f, 1)), tools = page.AddCard(new(0.68f, 0, 0.32f, 1));
        // The initializer completes before Add receives the trigger, so the four database fields
        // exist when its OnCreate fills them from the saved settings.
        LoginServerButtonTrigger server = page.Startup.Add(new LoginServerButtonTrigger
        {
            serverIP = address,
            serverPort = port,
            db_server = controls.AddField("Database host"),
            db_database = controls.AddField("Database name"),
            db_uid = controls.AddField("Database user"),
            db_pwd = controls.AddField("Database password", masked: true),
            querySend = console.AddField("Statement", "SELECT COUNT(*) FROM account"),
            queryResult = tools.AddOutput("Database connection"),
        });
        controls.AddButton("Connect and start", server.OnDBConnectionTest, leading: true);
        controls.AddHint("scripts/sample-database starts a database, and prints what to enter here.");
        console.AddButton("Run the statement", server.OnSelectQuery);
        console.AddSpace();
        // The trigger gets no reference to this field: job results arrive here by tag, while
        // queryResult shows only whether the connection test succeeded.
        AddResult(console);
        tools.AddButton("Create the database anew", server.OnInitDB);
        tools.AddButton("Register a test account", server.OnTestQuery);
        tools.AddButton("Look the test account up", server.OnSendQuery);
        tools.AddHint("A fresh server needs the database created once. Doing so again deletes every account.");
    }

    public static void BuildClient(Scene scene)
    {
        SamplePage page = new(scene, Topic.Login, "Client");
        (TextField address, TextField port) = page.AddEndPoint(Port);
        Card account = page.AddCard(new(0, 0, 0.4f, 1));
        LoginClientButtonTrigger client = page.Startup.Add(new LoginClientButtonTrigger
        {
            serverIP = address,
            serverPort = port,
            id = account.AddField("Id"),
            pwd = account.AddField("Password", masked: true),
            result = AddResult(page.AddCard(new(0.4f, 0, 0.6f, 1))),
        });
        page.Controls.AddButton("Connect", client.OnStartClient, leading: true);
        page.Controls.AddHint(Topic.ClientHint);
        account.AddSpace();
        account.AddButton("Register", client.OnRegist);
        account.AddButton("Log in", client.OnLogin);
        account.AddHint("The password crosses the network unencrypted: do not use a real one.");
    }

    /// <summary>
    /// The line is dropped without an error if the scene holds no tagged object, or that object
    /// yields no text field.
    /// </summary>
    public static void ShowResult(World world, string line) => world.Scene.FindTagged(ResultTag)?.Find<TextField>()?.Text = line;

    private static TextField AddResult(Card card)
    {
        TextField result = card.AddDisplay("Result", textSize: 22);
        // The tag goes on the field's owner, since FindTagged returns that and the field is then
        // looked up from it.
        result.Owner.Tag = ResultTag;
        return result;
    }
}

# Two windows exchange a greeting by mouse; then one goes back to the menu, types into a field and takes a screenshot.

logged() { grep -qF "$2" "$1.log"; }

start server --scene Basic_1_Server
server_pid=$pid
xdotool windowmove "$window" 1280 0

start client --scene SampleStarter
click 205 362
await 30 logged client onConnectSuccess
click 164 193
await 30 logged client "Hi, Client. I'm Server."
logged server "Hi, Server. I'm Client." || fail "The server did not show the greeting."

xdotool key Escape
await 30 logged server OnDisconnect
click 155 626

# A press is only taken for typing once the field has had a frame with the focus.
typed() {
    click 280 135
    sleep 0.5
    xdotool key End BackSpace BackSpace BackSpace BackSpace BackSpace type 7001
    sleep 0.5
    xdotool key Return
    sleep 0.5
    logged client "NORMAL : 7001"
}
await 60 typed

xdotool key F9
await 30 logged client _Screenshot.png
has_picture ./*_Screenshot.png || fail "F9 saved a blank picture."
stop client
pid=$server_pid
stop server

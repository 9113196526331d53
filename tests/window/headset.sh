# The arrow keys make the gesture, the captured mouse turns the head to the "Leave" key, and the flight goes on flat.

pixel_is() { photograph now.png && [ "$(convert now.png -depth 8 -format "%[hex:p{$1,$2}]" info: | cut -c 1-6)" = "$3" ]; }

# The rudder's handle; and the black beside the lenses.
flat() { pixel_is 251 684 EEF3F8; }
stereo() { pixel_is 4 300 000000; }
left_stereo() { ! stereo; }

start headset --scene SABA --set cessna_172=1 --set TFFJ=1
await 30 flat
xdotool mousemove --window "$window" 640 360 key h keydown Left sleep 1.5 keyup Left keydown Right
await 20 stereo
xdotool keyup Right sleep 1
photograph stereo.png
xdotool mousemove_relative -- 172 -228
await 20 left_stereo
xdotool key Escape
await 10 flat
stop headset

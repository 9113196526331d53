# The arrow keys make the gesture and the captured mouse turns the head. Every way out is taken: H, a click on "Leave", a rest
# on it (which pauses, and H still goes back from the pause), and the pause key is worked by P and by a click. Esc only frees
# the pointer.

pixel() { convert now.png -depth 8 -format "%[hex:p{$1,$2}]" info: | cut -c 1-6; }
pixel_is() { photograph now.png && [ "$(pixel "$1" "$2")" = "$3" ]; }

# The rudder's handle; the black beside the lenses; the pause overlay's Resume button.
flat() { pixel_is 251 684 EEF3F8; }
stereo() { pixel_is 4 300 000000; }
left_stereo() { ! stereo; }
paused_flat() { pixel_is 1010 560 1283C4; }

# The bar over the gaze's pause key, in both eyes, with the head straight ahead: green while paused.
bar_is_green() { local p; p=$(pixel "$1" "$2"); [ $((16#${p:0:2})) -lt 96 ] && [ $((16#${p:2:2})) -gt 144 ]; }
paused_stereo() { photograph now.png && bar_is_green 206 118 && bar_is_green 780 126; }
going_stereo() { photograph now.png && ! bar_is_green 206 118 && ! bar_is_green 780 126; }

# Looking from straight ahead; the head starts there at each entry.
to_leave=(172 -228) to_pause=(-160 -215) from_pause=(160 215)

gesture() {
    xdotool keydown Left sleep 1.5 keyup Left keydown Right
    await 20 stereo
    xdotool keyup Right sleep 1
}

start headset --scene SABA --set cessna_172=1 --set TFFJ=1
await 30 flat
xdotool mousemove --window "$window" 640 360 key h
gesture
photograph stereo.png

# The key that entered the view leaves it.
xdotool key h
await 10 flat

# The pause stops the clock, and a click on its key, with the pointer still captured, starts it again.
xdotool key h
gesture
xdotool key p
await 5 paused_stereo
xdotool mousemove_relative -- "${to_pause[@]}" sleep 0.5 click 1
xdotool mousemove_relative -- "${from_pause[@]}"
await 5 going_stereo
xdotool key p
await 5 paused_stereo
xdotool key p
await 5 going_stereo

# Esc frees the pointer: the view neither pauses nor turns with the mouse; a click takes the pointer back.
xdotool key Escape sleep 0.5
photograph before.png
xdotool mousemove_relative -- 300 120 sleep 0.5
photograph after.png
changed=$(compare -metric AE -fuzz 12% before.png after.png null: 2>&1 || true)
[ "${changed%% *}" -lt 40000 ] || fail "The view turned with a freed pointer: $changed pixels changed."
going_stereo || fail "Esc paused the headset view."
xdotool click 1 sleep 0.5

# A click on "Leave" leaves at once, and the flight goes on.
xdotool mousemove_relative -- "${to_leave[@]}" sleep 0.5 click 1
await 5 flat

# Resting on "Leave" leaves too, and pauses; the headset key is still there and goes back.
xdotool key h
gesture
xdotool mousemove_relative -- "${to_leave[@]}"
await 20 left_stereo
await 5 paused_flat
photograph left-paused.png
xdotool key h
gesture
stop headset

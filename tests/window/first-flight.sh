# The Cessna starts and takes off from St Barth by real key presses, and the pause key brings up the overlay.

# is_white X Y: the pixel has the colour of a slider's handle.
is_white() { photograph now.png && [ "$(convert now.png -depth 8 -format "%[hex:p{$1,$2}]" info: | cut -c 1-6)" = EEF3F8 ]; }

# The rudder is shown only on the ground; a crash would hide the throttle too.
on_ground() { is_white 251 684; }
full_throttle() { is_white 113 491; }
airborne() { ! on_ground && full_throttle; }
paused() { ! full_throttle; }

start flight --scene SABA --set cessna_172=1 --set TFFJ=1 --set "TILT CONNECTED=1"
await 30 on_ground
xdotool key --delay 150 m k b
xdotool keydown Prior keydown Down
await 30 full_throttle
await 120 airborne
sleep 5
airborne || fail "The aircraft did not stay in the air."
photograph airborne.png
xdotool keyup Prior keyup Down key p
await 10 paused
stop flight

# What cannot be run is refused in one line, and being told to stop still saves the settings.

refused() {
    if "$@" --settings refused.json >out.txt 2>&1; then fail "Accepted: $*"; fi
    [ "$(wc -l <out.txt)" = 1 ] || fail "Not one line for $*: $(cat out.txt)"
}

refused "$SKAVEL" --scene Nowhere
refused "$SKAVEL" --fullscreen
refused "$SKAVEL" --size 1280
refused "$SKAVEL" --frames none
refused "$SKAVEL" --set SOUND
refused env -u DISPLAY "$SKAVEL"
refused env MESA_GL_VERSION_OVERRIDE=3.0 "$SKAVEL"

echo 'not JSON' >first.json
SDL_AUDIO_DRIVER=no-such-driver start first --set Marker=7
stop first
grep -q '"Marker": 7' first.json || fail "The settings were not saved."
grep -q 'not JSON' first.json.unreadable || fail "The unreadable file was not set aside."
grep -Eq '"AES_KEY": "[^"]{44,}"' first.json || fail "A first start made no secret for encrypted sessions."

# The terminal that it was started from going away is a request to stop like any other.
start hangup --set Marker=8
kill -HUP "$pid"
wait "$pid" || fail "A hang-up ended the program with status $?."
grep -q '"Marker": 8' hangup.json || fail "A hang-up lost the settings."

# Paths that cannot hold settings or a picture, and options without their values, are told apart in one line each.
# refused_naming WORD COMMAND...: refused in one line, which names the word.
refused_naming() {
    if timeout 30 "${@:2}" >out.txt 2>&1; then fail "Accepted: ${*:2}"; fi
    [ "$(wc -l <out.txt)" = 1 ] || fail "Not one line for ${*:2}: $(cat out.txt)"
    grep -qF -- "$1" out.txt || fail "The line for ${*:2} does not name $1: $(cat out.txt)"
}
mkfifo pipe.json
mkdir folder.png
refused_naming /dev/full "$SKAVEL" --settings /dev/full
refused_naming pipe.json "$SKAVEL" --settings pipe.json
truncate -s 5M large.json
refused_naming large.json "$SKAVEL" --settings large.json
[ "$(stat -c %s large.json)" = 5242880 ] || fail "A file too large to hold settings was changed."
refused_naming --settings "$SKAVEL" --settings ''
refused_naming 16384 "$SKAVEL" --size 20000x720
refused_naming --settings "$SKAVEL" --frames 3 --settings
refused_naming --scene "$SKAVEL" --scene --frames 3
refused_naming --screenshot "$SKAVEL" --settings refused.json --screenshot ''
refused_naming folder.png "$SKAVEL" --settings refused.json --frames 300 --screenshot folder.png
refused_naming missing/shot.png "$SKAVEL" --settings refused.json --frames 300 --screenshot missing/shot.png
mkfifo pipe.png
refused_naming pipe.png "$SKAVEL" --settings refused.json --frames 300 --screenshot pipe.png

# A pipe in the log's place holds nothing up, whether or not something reads it.
mkdir -p piped/Skavel
mkfifo piped/Skavel/skavel.log
XDG_STATE_HOME=$PWD/piped refused_naming Nowhere "$SKAVEL" --scene Nowhere
cat piped/Skavel/skavel.log >/dev/null &
started+=($!)
XDG_STATE_HOME=$PWD/piped refused_naming Nowhere "$SKAVEL" --scene Nowhere

# A picture that is there already outlives a start that fails.
printf 'old picture' >kept.png
if env -u DISPLAY "$SKAVEL" --settings refused.json --frames 3 --screenshot kept.png >out.txt 2>&1; then fail "Accepted no display."; fi
[ "$(cat kept.png)" = 'old picture' ] || fail "A start that failed destroyed the picture that was there."
[ ! -e refused.json ] || fail "A refused start wrote its settings."

# An output that cannot be written is told in one line; an error stream that cannot is left to the log file.
if "$SKAVEL" --list-scenes >/dev/full 2>out.txt; then fail "A full output was taken as written."; fi
[ "$(wc -l <out.txt)" = 1 ] || fail "Not one line for a full output: $(cat out.txt)"
for closed in '2>&-' '2>/dev/full'; do
    status=0
    eval '"$SKAVEL" --settings refused.json --scene Elsewhere' "$closed" || status=$?
    [ "$status" = 2 ] || fail "With $closed the refusal ended with status $status."
done
[ "$(grep -c 'no scene named "Elsewhere"' "$XDG_STATE_HOME/Skavel/skavel.log")" = 2 ] || fail "The log file lacks the refusals."

# Every line of the error stream is kept in the log file too.
grep -qF 'skavel: --settings names something other than a file: /dev/full' "$XDG_STATE_HOME/Skavel/skavel.log" ||
    fail "The log file lacks the refusals."

# A byte-order mark is read, an entry of no known kind is kept apart, and a mistyped key is pointed out but stored.
printf '\xef\xbb\xbf{"Marker": 5, "odd": true, "Airport_Name": "TNCS"}' >odd.json
"$SKAVEL" --settings odd.json --scene Sensors --frames 1 --set Rain=1 >odd.out 2>odd.log
grep -q '"Marker": 5' odd.json && grep -q '"odd": true' odd.json && grep -q '"Rain": 1' odd.json ||
    fail "Settings were lost: $(cat odd.json)"
grep -q '"odd"' odd.log || fail "The odd entry was not named: $(cat odd.log)"
grep -q 'did you mean "Rainy"' odd.log || fail "The mistyped key was not pointed out: $(cat odd.log)"
[ ! -e odd.json.unreadable ] || fail "A readable file was set aside."
grep -qF "$(grep 'Rainy' odd.log)" "$XDG_STATE_HOME/Skavel/skavel.log" || fail "The log file lacks the warning."

# A key that some part of the program reads is stored without a word, the addresses of the About page's links included.
"$SKAVEL" --settings known.json --frames 1 --set website_address=https://example.org/ --set mail_address=help@example.org \
    --set AES_KEY="$(head -c 32 /dev/urandom | base64)" >known.out 2>known.log
if grep 'Nothing reads' known.log >&2; then fail "A key that is read was called unread."; fi

: >empty.json
"$SKAVEL" --settings empty.json --frames 1 >/dev/null 2>empty.log
grep -q '"STARTED"' empty.json || fail "An empty file was not taken as a first start."
[ ! -e empty.json.unreadable ] || fail "An empty file was set aside."

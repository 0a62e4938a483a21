#!/usr/bin/env bash
# Plays published games that share one cloud folder, each with a data folder and a virtual screen of its own, and
# brings about each way in which the cloud copy changes while the player does nothing: another device takes it while
# this one shows a round's result and then quits, this device loses its identifier, the copy is damaged, the folder is
# gone or read-only, and two devices adopt the copy at once. Each must show its notice in the window at its next start
# (the race's loser at once), say it in one line on stderr, print nothing else there but the failures that cause it,
# and leave the settings to say what the copy is. A screenshot of each notice is kept. How long it waits for a game is
# measured against its last start, so that a machine busy with other work is given the time that it needs.
# Usage: cloud-notices.sh GAME SHOTS (both absolute paths), as root for a read-only mount, with Xvfb, xdotool and
# ImageMagick. SHOTS is made, and gets one picture for each notice and for the settings after it, and in SHOTS/launches
# the standard output and error of each launch of each device, numbered.
set -uo pipefail
source "$(dirname "$0")/window.sh"
game=$1 shots=$2
work=$(mktemp -d)
cloud=$work/cloud
servers=() watchers=()
declare -A pid window screen launches launched out err
trap 'for watcher in "${watchers[@]}"; do stop_watch "$watcher"; done
    for device in "${!pid[@]}"; do kill -KILL "${pid[$device]}" 2>/dev/null; done
    for server in "${servers[@]}"; do kill "$server" 2>/dev/null; done
    mountpoint -q "$cloud" && umount "$cloud"; rm -rf "$work"' EXIT
rm -rf "$shots/launches"
mkdir -p "$shots/launches"
cd /
failures=0

# SECONDS, as many more as the last start took to show its menu beyond the 2 s of a quiet machine.
slowness=1
patience() { awk -v base="$1" -v slow="$slowness" 'BEGIN { printf "%d", base * slow + 0.5 }'; }
# A pause of so many seconds, longer on a busy machine, for a window to open or close after a click.
pause() { sleep "$(awk -v base="$1" -v slow="$slowness" 'BEGIN { printf "%.2f", base * slow }')"; }
measure_slowness() { slowness=$(awk -v took="$1" 'BEGIN { printf "%.2f", (took > 2 ? took / 2 : 1) }'); }

fail() { echo "  FAILED: $*"; failures=$((failures + 1)); }

on() { DISPLAY=${screen[$1]} "${@:2}"; }

rounds_logged() { cat "$work/$1/analytics/engine.jsonl" 2>/dev/null | grep -cE '"(run_end|level_complete)"' || true; }

# Starts a device's game on its screen and waits for its window. Each launch of a device writes its output to files of
# its own number.
launch() {
    local device=$1
    mkdir -p "$work/$device"
    launches[$device]=$((${launches[$device]:-0} + 1))
    local name=$shots/launches/$device-${launches[$device]}
    out[$device]=$name.out err[$device]=$name.err
    DISPLAY=${screen[$device]} "$game" --data-dir "$work/$device" --cloud-dir "$cloud" --size 540x960 --console \
        >"${out[$device]}" 2>"${err[$device]}" &
    pid[$device]=$! launched[$device]=$(now)
    window[$device]=$(on "$device" timeout "$(patience 20)" xdotool search --sync --onlyvisible --name '^Veltrop$' |
        head -1)
    [ -n "${window[$device]}" ] || fail "$device: no window opened"
}

# The menu takes a moment to come in after the notices have begun.
await_menu() {
    local until=$((SECONDS + $(patience 15)))
    until on "$1" menu_shown "${window[$1]}" "$work/$1.menu.ppm"; do
        ((SECONDS < until)) || { fail "$1: no menu within $(patience 15) s"; return 1; }
        sleep 0.05
    done
    [ -z "${launched[$1]:-}" ] || measure_slowness "$(seconds_since "${launched[$1]}")"
    launched[$1]=
}

quit() {
    local device=$1 code=0
    kill -TERM "${pid[$device]}" 2>/dev/null
    # Waited for by tail rather than by a subshell that sleeps: a subshell killed as it starts runs this script's exit
    # trap, which takes away what the script still needs.
    timeout 10 tail --pid="${pid[$device]}" -s 0.05 -f /dev/null || kill -KILL "${pid[$device]}" 2>/dev/null
    wait "${pid[$device]}" || code=$?
    unset "pid[$device]"
    ((code == 0)) || fail "$device: exited with $code"
}

shoot() { on "$1" import -window "${window[$1]}" "$2" 2>/dev/null; }

# Where the notices show, under the title.
notice_area=540x400+0+150

# Watches the devices' windows for 10 s, or longer on a busy machine, and prints those that showed a notice, keeping
# the grab of it with most red as SHOTS/NAME-DEVICE.png.
notices_shown() {
    local name=$1 until=$((SECONDS + $(patience 10))) device red frame
    local -A watcher=() shown=()
    for device in "${@:2}"; do
        rm -rf "$work/frames-$device"
        watcher[$device]=$(on "$device" start_watch "${window[$device]}" "$work/frames-$device" "$notice_area")
        watchers+=("${watcher[$device]}")
    done
    while ((SECONDS < until)); do
        for device in "${@:2}"; do
            [ -n "${shown[$device]:-}" ] || (($(frames_over "$work/frames-$device" 1000) == 0)) || shown[$device]=yes
        done
        ((${#shown[@]} < $# - 1)) || break
        sleep 0.1
    done
    # A second more, for the grab that shows the notice whole.
    sleep 1
    for device in "${@:2}"; do
        stop_watch "${watcher[$device]}"
        read -r red frame < <(most_red "$work/frames-$device")
        if ((red > 1000)); then
            convert "$work/frames-$device/$frame.ppm" "$shots/$name-$device.png"
            echo "$device"
        fi
        rm -rf "$work/frames-$device"
    done
    watchers=()
}

click() { on "$1" xdotool mousemove --window "${window[$1]}" "$2" "$3" click 1 && pause 1; }

# What the settings say of the cloud copy, told by the button's colour and the width of its text; their screenshot is
# kept as SHOTS/NAME.png.
settings_say() {
    local device=$1 name=$2 colour width
    await_menu "$device"
    click "$device" 114 880
    shoot "$device" "$shots/$name.png"
    on "$device" xdotool key --window "${window[$device]}" Escape
    pause 1
    colour=$(convert "$shots/$name.png" -crop 1x1+100+640 -format '%[pixel:p]' info:)
    width=$(convert "$shots/$name.png" -crop 280x30+155+603 +repage -fuzz 8% -fill black +opaque white \
        -format '%@' info: | cut -dx -f1)
    # Grey while this device owns the copy, which it cannot choose again; the wider text says that it is not saved.
    case $colour in
        *125,125,125* | grey49) ((width > 240)) && echo "not saved" || echo saved ;;
        *) ((width > 240)) && echo "not saved" || echo sync ;;
    esac
}

expect_settings() {
    local said
    said=$(settings_say "$1" "$2")
    [ "$said" = "$3" ] || fail "$1: the settings say '$said', not '$3'"
}

# Settings, the sync button, then this device's progress or the cloud's; the confirmation is left open.
ask_sync() {
    await_menu "$1"
    click "$1" 114 880
    click "$1" 270 620
    if [ "$2" = local ]; then click "$1" 270 565; else click "$1" 270 653; fi
}

# Yes; the settings stay open after a choice of this device's progress, and a choice of the cloud's restarts the game.
confirm() {
    click "$1" 270 560
    [ "${2:-}" != local ] || on "$1" xdotool key --window "${window[$1]}" Escape
    pause 1
}

# Hops until a round ends, and leaves its result on the screen.
play_round() {
    local device=$1 before
    await_menu "$device"
    before=$(rounds_logged "$device")
    on "$device" xdotool mousemove --window "${window[$device]}" 270 400 windowfocus "${window[$device]}"
    for _ in $(seq 150); do
        [ "$(rounds_logged "$device")" -eq "$before" ] || break
        on "$device" xdotool key --delay 150 space Left Right Left
    done
    [ "$(rounds_logged "$device")" -gt "$before" ] || fail "$device: no round came to an end"
    pause 1.5
}

# From a round's result.
to_menu() { on "$1" xdotool key --window "${window[$1]}" space && pause 2; }

# The notice in the window, and on stderr as expect_said.
expect_told() {
    [ -n "$(notices_shown "$2" "$1")" ] || fail "$1: no notice in the window"
    expect_said "$1" "${@:3}"
}

# The device's stderr of this launch says SAID in one line, and nothing else. With ERRORS, the failures that each try
# to reach the cloud prints, SAID is in one of those lines or more, and every line matches ERRORS.
expect_said() {
    local device=$1 said=$2 errors=${3:-} lines
    lines=$(grep -cE "$said" "${err[$device]}")
    if [ -z "$errors" ]; then
        ((lines == 1)) || fail "$device: stderr says '$said' in $lines lines, not one"
    else
        ((lines > 0)) || fail "$device: stderr does not say '$said'"
    fi
    local more
    more=$(grep -vE "$said" "${err[$device]}" | grep -vE "${errors:-^$}" | paste -sd '|')
    [ -z "$more" ] || fail "$device: stderr says more: $more"
}

case_title() { printf '%s\n' "$*"; }

# The line of the notice that another device has the copy, whether found at a start or at an upload.
taken="Another device (took|now owns) the cloud copy"

for device in first second third; do
    start_screen || { echo "FAILED: no virtual screen started"; exit 1; }
    screen[$device]=$display
done
mkdir "$cloud"

case_title "The first device claims the empty copy"
launch first
play_round first
to_menu first
expect_settings first first-claimed saved

case_title "Another device takes the copy while the first shows its result, and the first quits there"
play_round first
shoot first "$shots/taken-result.png"
launch second
ask_sync second local
confirm second local
expect_settings second taken-second-owner saved
quit first
launch first
expect_told first taken-over "$taken"
expect_settings first taken-over-settings sync
quit first

case_title "The owner loses its identifier"
quit second
rm "$work/second/device-id"
launch second
expect_told second new-identity "This device has a new identifier"
expect_settings second new-identity-settings sync
ask_sync second local
confirm second local
expect_settings second new-identity-synced saved
quit second

case_title "The copy is damaged"
cp "$cloud/cloudData.dat" "$work/good-copy"
head -c 600 /dev/urandom | base64 >"$cloud/cloudData.dat"
cp "$cloud/cloudData.dat" "$work/damaged-copy"
launch second
expect_told second damaged "The cloud copy cannot be read"
expect_settings second damaged-settings sync
quit second
cmp -s "$cloud/cloudData.dat" "$work/damaged-copy" || fail "the damaged copy was written over"
cp "$work/good-copy" "$cloud/cloudData.dat"

case_title "The cloud folder is gone"
mv "$cloud" "$work/cloud-away"
launch second
expect_told second out-of-reach-gone "The cloud copy is missing"
expect_settings second out-of-reach-gone-settings "not saved"
quit second
[ ! -e "$cloud" ] || fail "the cloud folder was made again"

case_title "The cloud folder is read-only"
mkdir "$cloud"
if mount -t tmpfs -o size=4m tmpfs "$cloud" && cp -a "$work/cloud-away/." "$cloud/" && mount -o remount,ro "$cloud"; then
    launch second
    expect_told second out-of-reach-read-only "Read-only file system" "Read-only file system"
    expect_settings second out-of-reach-read-only-settings "not saved"
    quit second
    umount "$cloud"
else
    fail "no read-only folder could be mounted"
fi
rm -rf "$cloud" && mv "$work/cloud-away" "$cloud"

case_title "Two devices adopt the copy within a second"
launch first
launch third
ask_sync first cloud
ask_sync third cloud
on first xdotool mousemove --window "${window[first]}" 270 560 click 1 &
on third xdotool mousemove --window "${window[third]}" 270 560 click 1
wait $!
mapfile -t told < <(notices_shown adoption-lost first third)
if ((${#told[@]} == 0)); then
    # The two adoptions did not overlap after all: the earlier device finds the later one's claim when it next uploads,
    # here as it quits, and is told at its next start.
    echo "  The adoptions came one after the other; each device quits and starts again"
    for device in first third; do quit "$device"; done
    for device in first third; do
        launch "$device"
        told+=($(notices_shown adoption-lost "$device"))
    done
fi
if ((${#told[@]} != 1)); then
    fail "${#told[@]} of the two devices were told that they lost"
    for device in first third; do
        echo "  What $device said of the cloud:"
        cat "$shots/launches/$device"-*.out "$shots/launches/$device"-*.err | grep -iE 'cloud|sync|owner|device' |
            tail -8 | sed 's/^/    /'
    done
else
    loser=${told[0]} winner=first
    [ "$loser" = first ] && winner=third
    expect_said "$loser" "$taken"
    expect_settings "$loser" adoption-lost-settings sync
    expect_settings "$winner" adoption-won-settings saved
fi
for device in first third; do
    [ "$device" = "${loser:-}" ] || [ ! -s "${err[$device]}" ] ||
        fail "$device: stderr says: $(paste -sd '|' "${err[$device]}")"
    quit "$device"
done

echo "The last start's waits were ${slowness}x those of a quiet machine."
((failures == 0)) && echo "Every change of the cloud copy was told." || echo "$failures checks failed."
((failures == 0))

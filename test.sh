#!/usr/bin/env bash
# Builds the game, checks its formatting, runs the tests, and drives the real window under Xvfb.
# The last line counts the tests and checks: "N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")" || exit
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en MSBUILDDISABLENODEREUSE=1

main() {
  check "Build" dotnet build -c Release -warnaserror -v quiet -p:UseSharedCompilation=false || return
  check "Formatting" dotnet format whitespace --folder --exclude artifacts --verify-no-changes
  tests "Tests" "Category!=Window"
  check "The monkey" playtest monkey --seeds 1-24 --minutes 10
  check "System packages" install_missing_packages && tests "The real window" "Category=Window"
}

passed=0
failed=0

heading() { printf '\n== %s (at %d s)\n' "$1" "$SECONDS"; }

# check TITLE COMMAND...: counts as one test.
check() {
  heading "$1"
  if "${@:2}"; then
    passed=$((passed + 1))
  else
    echo "FAILED: $1"
    failed=$((failed + 1))
    return 1
  fi
}

# tests TITLE FILTER: counts each test. A run that crashes, hangs or finds no test counts as a failure.
tests() {
  heading "$1"
  local log=artifacts/test.log status good bad
  dotnet test tests/Lumeno.Tests -c Release --no-build --filter "$2" --results-directory artifacts/test-results \
    --blame-hang-timeout 5m --blame-hang-dump-type none | tee "$log"
  status=$?
  read -r bad good < <(sed -nE 's/.* - Failed: +([0-9]+), Passed: +([0-9]+),.*/\1 \2/p' "$log")
  if ((${bad:=0} == 0 && (status != 0 || ${good:=0} == 0))); then bad=1; fi
  passed=$((passed + good))
  failed=$((failed + bad))
}

# playtest VERB ...: the playtest tool as it was just built, for use in a check.
playtest() { dotnet artifacts/bin/Lumeno.Playtest/release/Lumeno.Playtest.dll "$@"; }

# What the window tests need: a Debian package, and the command or library that shows it is there.
needs=(xvfb:Xvfb xdotool:xdotool openbox:openbox wmctrl:wmctrl x11-utils:xwininfo libgl1:libGL.so.1 libglx-mesa0:libGLX_mesa.so.0)

install_missing_packages() {
  local need libraries missing=() as_root=()
  libraries=$(PATH=$PATH:/sbin ldconfig -p 2>/dev/null)
  for need in "${needs[@]}"; do
    command -v "${need#*:}" >/dev/null || [[ $libraries == *"${need#*:}"* ]] || missing+=("${need%:*}")
  done
  ((${#missing[@]} == 0)) && return

  ((EUID == 0)) || as_root=(sudo -n)
  local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  if "${apt[@]}" --version >/dev/null 2>&1; then
    echo "Installing ${missing[*]}"
    "${apt[@]}" update
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null && return
  fi
  echo "The window tests need these packages (by their Debian names): ${missing[*]}"
  return 1
}

main
printf '\n%d passed, %d failed\n' "$passed" "$failed"
((failed == 0))

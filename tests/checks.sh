# shellcheck shell=bash
# Sourced by the checks that build or restore the game without playing it, once they have set root: a scratch folder,
# removed at the end, and the counting and failing that they share.
scratch=$(mktemp -d)
passed=0
trap 'rm -rf "$scratch"' EXIT

fail() {
  echo "FAILED: $*"
  exit 1
}

pass() {
  echo "ok: $*"
  passed=$((passed + 1))
}
